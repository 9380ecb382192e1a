#!/usr/bin/env bash
# Measures the desktop program against the fair bare window (benchmarks/Bingo75.BareWindow), in one
# run and interleaved: each repetition runs the game and the bare window's three modes back to back,
# in a turning order, each in its own virtual screen, every program as it ships (published for this
# machine, compiled ahead), --mute.
#
#   (default)      the first S seconds of a four-card island round played by --autoplay
#   --whole-round  the same round autoplayed to the win panel and 20 s of it (200 s)
#   --menu         the menu on a set-up save, idle (--idle seconds, after its countdown has gone),
#                  then every panel opened by real clicks in the window and closed with Esc, and the
#                  strip of the four ways slid by a drag
#   --cycles N     menu -> free play (one card) -> pause -> HOME -> menu, N times by real clicks, with
#                  the resident memory after each cycle back in the menu
#
# The long modes (--whole-round, --cycles) run the bare window's copy mode alone beside the game.
# Printed: the median (and range) of process CPU a frame (all frames, the frames shown and those not
# shown), frames a second, peak resident memory, start-up to the first frame and the managed bytes
# allocated after the warm-up; then the game against the bare window's copy mode as ratios (memory as
# a difference). The game's figures come from its --verbose log, the bare window's from its own.
#
# Usage: tools/measure-desktop.sh [--reps N] [--seconds S] [--busy N] [--no-build]
#                                 [--whole-round | --menu [--idle S] | --cycles N]
# Needs xvfb-run, xdotool (for --menu and --cycles), sqlite3 (for --cycles) and the .NET SDK.
# Exit code 0, or 1 when a run did not report its figures.
set -euo pipefail
self="$(cd "$(dirname "$0")" && pwd)/$(basename "$0")"
cd "$(dirname "$0")/.."

screen_size="1920x1080"
# The window is 1280 × 720, centred on the virtual screen: a logical point's place on the screen.
offset_x=320
offset_y=180

# The menu's buttons and what they open, at their logical centres (the menu's builders place them there).
menu_buttons=("290 405" "640 405" "990 405" "380 606" "640 606" "900 606" "1220 48" "417 48")

click() { xdotool mousemove $((offset_x + $1)) $((offset_y + $2)) mousedown 1 sleep 0.08 mouseup 1; }

cpu_ticks() { awk '{ print $14 + $15 }' "/proc/$1/stat"; }

rss_mib() { awk '/VmRSS/ { printf "%.1f", $2 / 1024 }' "/proc/$1/status"; }

# The menu's visit as a player makes it, while the game runs as $1; writes its idle figure to $2.
menu_visit() {
    local pid="$1" out="$2"
    # The countdown badge floats for about twenty seconds of a visit; after it, nothing moves.
    sleep 25
    local before after
    before=$(cpu_ticks "$pid")
    sleep "$idle"
    after=$(cpu_ticks "$pid")
    # Clock ticks are hundredths of a second; frames come 60 a second.
    awk -v b="$before" -v a="$after" -v s="$idle" 'BEGIN { printf "%.3f\n", (a - b) * 10 / (s * 60) }' >"$out"
    for button in "${menu_buttons[@]}"; do
        # shellcheck disable=SC2086
        click $button
        sleep 2.5
        xdotool key Escape
        sleep 1
    done
    # The strip of the four ways, slid by a drag to show the classic game.
    xdotool mousemove $((offset_x + 1000)) $((offset_y + 405)) mousedown 1
    for step in $(seq 1 20); do
        xdotool mousemove $((offset_x + 1000 - step * 30)) $((offset_y + 405))
        sleep 0.02
    done
    xdotool mouseup 1
}

# Menu -> round -> menu, $3 times, while the game runs as $1; the resident memory after each goes to $2.
cycle_visits() {
    local pid="$1" out="$2" count="$3"
    sleep 5
    for _ in $(seq 1 "$count"); do
        click 290 405   # FREE PLAY
        sleep 1
        click 760 589   # its PLAY, one card
        sleep 11        # the screen before the round, then the round's countdown and first call
        xdotool key Escape
        sleep 1
        click 755 535   # the pause panel's HOME
        sleep 4
        rss_mib "$pid" >>"$out"
        echo >>"$out"
    done
}

# Inside the virtual screen (the script runs itself there): the program in the background, the
# clicks and readings beside it. The idle time and the cycles come through the environment.
if [ "${1:-}" = "--inside" ]; then
    shift
    kind="$1" log="$2" extra="$3"
    idle="$MEASURE_IDLE" cycles="$MEASURE_CYCLES"
    shift 3
    "$@" >"$log" 2>&1 &
    pid=$!
    case "$kind" in
        menu) sleep 0.5; menu_visit "$pid" "$extra" ;;
        cycles) sleep 0.5; cycle_visits "$pid" "$extra" "$cycles" ;;
    esac
    wait "$pid" || true
    exit 0
fi

reps=5
seconds=30
busy=0
build=1
mode=round
idle=15
cycles=0
while [ $# -gt 0 ]; do
    case "$1" in
        --reps) reps="$2"; shift 2 ;;
        --seconds) seconds="$2"; shift 2 ;;
        --busy) busy="$2"; shift 2 ;;
        --no-build) build=0; shift ;;
        --whole-round) mode=whole; shift ;;
        --menu) mode=menu; shift ;;
        --idle) idle="$2"; shift 2 ;;
        --cycles) mode=cycles; cycles="$2"; shift 2 ;;
        *) echo "measure-desktop: unknown option $1" >&2; exit 2 ;;
    esac
done

say() { echo "measure-desktop: $*" >&2; }

# What each run does, in seconds of its life; the menu's clicks are timed from its start.
case "$mode" in
    round) length=$seconds ;;
    whole) length=200 ;;
    menu) length=$((25 + idle + 40)) ;;
    cycles) length=$((8 + cycles * 20)) ;;
esac
export MEASURE_IDLE="$idle" MEASURE_CYCLES="$cycles"

published=artifacts/measure-desktop
if [ "$build" = 1 ]; then
    rid="linux-$(uname -m | sed 's/x86_64/x64/; s/aarch64/arm64/')"
    for project in src/Bingo75.Desktop benchmarks/Bingo75.BareWindow; do
        dotnet publish "$project" -c Release -r "$rid" --self-contained false -o "$published" -v quiet -nologo >/dev/null
    done
fi
game=$published/Bingo75
bare=$published/Bingo75.BareWindow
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

# One run: its figures as "cpu fps peak startup bytes shown-cpu unshown-cpu idle" on one line.
run_one() {
    local kind="$1" rep="$2" log="$work/$1-$2.log" extra="$work/$1-$2.extra"
    local save="$work/$kind-$rep.db"
    local args=()
    case "$kind" in
        game)
            args=("$game" --mute --verbose --quit-after "$length" --save "$save")
            case "$mode" in
                round | whole) args+=(--round 4 --seed 75 --autoplay) ;;
                menu | cycles)
                    # A save that has had its first visit (and its one rating prompt), with tickets for every cycle.
                    xvfb-run -a -s "-screen 0 ${screen_size}x24" "$game" --mute --no-ads --scene 1 --quit-after 2 --save "$save" >/dev/null 2>&1 || true
                    sqlite3 "$save" "UPDATE save SET value = 1000 WHERE key = 'ticket'" 2>/dev/null || true
                    args+=(--scene 1 --no-ads --seed 75)
                    ;;
            esac
            ;;
        *) args=("$bare" --mode "$kind" --quit-after "$length") ;;
    esac
    local inner=none
    if [ "$mode" = menu ] || { [ "$mode" = cycles ] && [ "$kind" = game ]; }; then
        inner=$mode
    fi
    : >"$extra"
    xvfb-run -a -s "-screen 0 ${screen_size}x24" "$self" --inside "$inner" "$log" "$extra" "${args[@]}" || true
    local startup stats
    startup=$(grep -o 'first frame on screen [0-9]* ms' "$log" | grep -o '[0-9]*' | head -1 || true)
    stats=$(grep -o '([0-9.]* a second); CPU .*peak [0-9.]* MiB' "$log" | tail -1 || true)
    if [ -z "$startup" ] || [ -z "$stats" ]; then
        say "the $kind run $rep reported no figures; its log:"
        tail -20 "$log" >&2
        exit 1
    fi
    local fps cpu peak bytes shown unshown idle_cpu
    fps=$(sed -E 's/^\(([0-9.]+) a second.*/\1/' <<<"$stats")
    cpu=$(sed -E 's/.*CPU ([0-9.]+) ms a frame.*/\1/' <<<"$stats")
    peak=$(sed -E 's/.*peak ([0-9.]+) MiB.*/\1/' <<<"$stats")
    shown=$(grep -oE '\(([0-9.]+) shown' <<<"$stats" | grep -oE '[0-9.]+' || echo "$cpu")
    unshown=$(grep -oE 'shown, ([0-9.-]+) not' <<<"$stats" | sed -E 's/shown, ([0-9.-]+) not/\1/' || echo "-")
    bytes=$(grep -o '[0-9]* bytes allocated in' <<<"$stats" | grep -o '^[0-9]*' || echo "-")
    idle_cpu=-
    if [ "$mode" = menu ]; then
        idle_cpu=$(head -1 "$extra" 2>/dev/null || true)
    fi
    echo "$cpu $fps $peak $startup ${bytes:--} $shown ${unshown:--} ${idle_cpu:--}" >>"$work/$kind.txt"
    if [ "$mode" = cycles ] && [ "$kind" = game ]; then
        echo "repetition $rep, resident MiB after each cycle: $(grep -v '^$' "$extra" | tr '\n' ' ')" >>"$work/cycles.txt"
    fi
}

kinds=(game copy texture clear)
if [ "$mode" = whole ] || [ "$mode" = cycles ]; then
    # The long runs are measured against the copy mode alone.
    kinds=(game copy)
fi
for rep in $(seq 1 "$reps"); do
    # Turn the order each time, so that none always runs first on a cold machine.
    shift_by=$(((rep - 1) % ${#kinds[@]}))
    order=("${kinds[@]:$shift_by}" "${kinds[@]:0:$shift_by}")
    for kind in "${order[@]}"; do
        say "repetition $rep of $reps ($mode, $length s): $kind"
        run_one "$kind" "$rep"
    done
done

# Median, lowest and highest of one column of a figures file (dashes left out).
stat_of() {
    awk -v c="$2" '$c != "-" { print $c }' "$1" | sort -g | awk '
        { v[NR] = $1 }
        END { if (NR == 0) { print "- - -"; exit } m = (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2; printf "%s %s %s\n", m, v[1], v[NR] }'
}

median_of() { stat_of "$1" "$2" | awk '{ print $1 }'; }

echo
echo "Measured $(date -u +%Y-%m-%d) on $(nproc) cores ($(grep -m1 'model name' /proc/cpuinfo | sed 's/.*: //')), load average $(cut -d' ' -f1-3 /proc/loadavg), $mode, $reps × $length s, $busy other cores kept busy"
printf '\n| %-7s | %-20s | %-20s | %-20s | %-20s | %-20s | %-20s | %-10s |\n' "run" "CPU a frame (ms)" "shown (ms)" "not shown (ms)" "frames a second" "peak resident (MiB)" "first frame (ms)" "bytes"
printf '|---------|----------------------|----------------------|----------------------|----------------------|----------------------|----------------------|------------|\n'
for kind in "${kinds[@]}"; do
    file="$work/$kind.txt"
    row="| $(printf '%-7s' "$kind") |"
    for column in 1 6 7 2 3 4; do
        read -r median low high < <(stat_of "$file" "$column")
        row+=" $(printf '%-20s' "$median ($low-$high)") |"
    done
    row+=" $(printf '%-10s' "$(awk '{ print $5 }' "$file" | sort -g | tail -1)") |"
    echo "$row"
done

game_cpu=$(median_of "$work/game.txt" 1)
bare_cpu=$(median_of "$work/copy.txt" 1)
game_unshown=$(median_of "$work/game.txt" 7)
game_peak=$(median_of "$work/game.txt" 3)
bare_peak=$(median_of "$work/copy.txt" 3)
game_start=$(median_of "$work/game.txt" 4)
bare_start=$(median_of "$work/copy.txt" 4)
game_fps=$(median_of "$work/game.txt" 2)
game_idle=$(median_of "$work/game.txt" 8)
echo
awk -v gc="$game_cpu" -v bc="$bare_cpu" -v gu="$game_unshown" -v gp="$game_peak" -v bp="$bare_peak" -v gs="$game_start" -v bs="$bare_start" -v gf="$game_fps" -v gi="$game_idle" 'BEGIN {
    printf "game against the bare copy: CPU a frame %.2f ×", gc / bc
    if (gu != "-" && gu != "") printf ", a frame not shown %.2f × a bare frame", gu / bc
    if (gi != "-" && gi != "") printf ", the idle menu %.2f × a bare frame", gi / bc
    printf ", peak resident +%.1f MiB, first frame %.2f ×, %.1f frames a second\n", gp - bp, gs / bs, gf
}'
if [ -f "$work/cycles.txt" ]; then
    echo
    cat "$work/cycles.txt"
fi
