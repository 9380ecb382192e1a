#!/usr/bin/env bash
# Measures the desktop program against a fair bare window, in one run and paired.
#  game:   a four-card island round played by the watchful player (--round 4 --seed 75 --autoplay)
#  bare:   --bare-window, the same window, frame target, blit and pacing with nothing in the scene
#  window: --bare-clear, the window alone cleared each frame (no frame target, no blit)
# Each repetition runs the three back to back, in a turning order, each in its own virtual screen,
# the program as it ships (published for this machine, compiled ahead), --mute. Printed: the median (and range) of process CPU a frame, frames a second,
# peak resident memory, start-up to the first frame on screen and the managed bytes allocated after
# the warm-up; then game against bare as ratios (memory as a difference).
#
# Usage: tools/measure-desktop.sh [--reps N] [--seconds S] [--busy N] [--no-build]
#   --reps N     repetitions (default 5)
#   --seconds S  seconds of each run (default 30)
#   --busy N     keep N other cores busy during the runs (default 0)
#   --no-build   use the program published by an earlier run as it is
# Needs xvfb-run and the .NET SDK. Exit code 0, or 1 when a run did not report its figures.
set -euo pipefail
cd "$(dirname "$0")/.."

reps=5
seconds=30
busy=0
build=1
while [ $# -gt 0 ]; do
    case "$1" in
        --reps) reps="$2"; shift 2 ;;
        --seconds) seconds="$2"; shift 2 ;;
        --busy) busy="$2"; shift 2 ;;
        --no-build) build=0; shift ;;
        *) echo "measure-desktop: unknown option $1" >&2; exit 2 ;;
    esac
done

say() { echo "measure-desktop: $*" >&2; }

published=artifacts/measure-desktop
if [ "$build" = 1 ]; then
    rid="linux-$(uname -m | sed 's/x86_64/x64/; s/aarch64/arm64/')"
    dotnet publish src/Bingo75.Desktop -c Release -r "$rid" --self-contained false -o "$published" -v quiet -nologo >/dev/null
fi
program=$published/Bingo75
work=$(mktemp -d)
busy_pids=()
cleanup() {
    for pid in "${busy_pids[@]}"; do
        kill "$pid" 2>/dev/null || true
    done
    rm -rf "$work"
}
trap cleanup EXIT

for _ in $(seq 1 "$busy"); do
    bash -c 'while :; do :; done' &
    busy_pids+=($!)
done

# One run: its figures as "cpu fps peak startup bytes" on one line.
run_one() {
    local kind="$1" rep="$2" log="$work/$1-$2.log"
    local args=(--mute --quit-after "$seconds" --save "$work/$kind-$rep.db")
    case "$kind" in
        game) args+=(--round 4 --seed 75 --autoplay) ;;
        bare) args+=(--bare-window) ;;
        window) args+=(--bare-clear) ;;
    esac
    xvfb-run -a -s "-screen 0 1920x1080x24" "$program" "${args[@]}" >"$log" 2>&1 || true
    local startup stats
    startup=$(grep -o 'first frame on screen [0-9]* ms' "$log" | grep -o '[0-9]*' | head -1)
    stats=$(grep -o '([0-9.]* a second); CPU [0-9.]* ms a frame.*peak [0-9.]* MiB' "$log" | tail -1)
    if [ -z "$startup" ] || [ -z "$stats" ]; then
        say "the $kind run $rep reported no figures; its log:"
        cat "$log" >&2
        exit 1
    fi
    local fps cpu peak bytes
    fps=$(sed -E 's/^\(([0-9.]+) a second.*/\1/' <<<"$stats")
    cpu=$(sed -E 's/.*CPU ([0-9.]+) ms a frame.*/\1/' <<<"$stats")
    peak=$(sed -E 's/.*peak ([0-9.]+) MiB.*/\1/' <<<"$stats")
    bytes=$(grep -o '[0-9]* bytes allocated in' <<<"$stats" | grep -o '^[0-9]*' || echo "-")
    echo "$cpu $fps $peak $startup ${bytes:--}" >>"$work/$kind.txt"
}

kinds=(game bare window)
for rep in $(seq 1 "$reps"); do
    # Turn the order each time, so that none of the three always runs first on a cold machine.
    shift_by=$(((rep - 1) % 3))
    order=("${kinds[@]:$shift_by}" "${kinds[@]:0:$shift_by}")
    for kind in "${order[@]}"; do
        say "repetition $rep of $reps: $kind"
        run_one "$kind" "$rep"
    done
done

# Median, lowest and highest of one column of a figures file.
stat_of() {
    awk -v c="$2" '{ print $c }' "$1" | sort -g | awk '
        { v[NR] = $1 }
        END { m = (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2; printf "%s %s %s\n", m, v[1], v[NR] }'
}

median_of() { stat_of "$1" "$2" | awk '{ print $1 }'; }

echo
echo "Measured $(date -u +%Y-%m-%d) on $(nproc) cores ($(grep -m1 'model name' /proc/cpuinfo | sed 's/.*: //')), load average $(cut -d' ' -f1-3 /proc/loadavg), $reps × $seconds s, $busy other cores kept busy"
printf '\n| %-7s | %-22s | %-18s | %-20s | %-20s | %-16s |\n' "run" "CPU a frame (ms)" "frames a second" "peak resident (MiB)" "first frame (ms)" "bytes allocated"
printf '|---------|------------------------|--------------------|----------------------|----------------------|------------------|\n'
for kind in "${kinds[@]}"; do
    file="$work/$kind.txt"
    row="| $(printf '%-7s' "$kind") |"
    for column in 1 2 3 4; do
        read -r median low high < <(stat_of "$file" "$column")
        row+=" $(printf '%-20s' "$median ($low-$high)") |"
    done
    row+=" $(printf '%-16s' "$(awk '{ print $5 }' "$file" | sort -g | tail -1)") |"
    echo "$row"
done

game_cpu=$(median_of "$work/game.txt" 1)
bare_cpu=$(median_of "$work/bare.txt" 1)
game_peak=$(median_of "$work/game.txt" 3)
bare_peak=$(median_of "$work/bare.txt" 3)
game_start=$(median_of "$work/game.txt" 4)
bare_start=$(median_of "$work/bare.txt" 4)
game_fps=$(median_of "$work/game.txt" 2)
echo
awk -v gc="$game_cpu" -v bc="$bare_cpu" -v gp="$game_peak" -v bp="$bare_peak" -v gs="$game_start" -v bs="$bare_start" -v gf="$game_fps" 'BEGIN {
    printf "game against bare: CPU a frame %.2f ×, peak resident +%.1f MiB, first frame %.2f ×, %.1f frames a second\n", gc / bc, gp - bp, gs / bs, gf
}'
