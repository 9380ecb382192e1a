#!/usr/bin/env bash
# Start-up of the Linux release against `dotnet run`, in one run and in turns: the time to the first
# frame on screen as the game logs it (from its own process's start) and as a player waits for it
# (from the command, so `dotnet run` also pays its check of the build and its own start). Each run is
# a fresh save in its own virtual screen, --mute, the archive unpacked once into a clean folder.
#
# Usage: tools/measure-release.sh [--reps N] [ARCHIVE]
#   --reps N  runs of each (default 5)
#   ARCHIVE   default: the newest artifacts/release/bingo75-*-linux-x64.tar.gz
# Needs xvfb-run and the .NET SDK. Prints the median and range of each, in ms.
set -euo pipefail
cd "$(dirname "$0")/.."

reps=5
archive=""
while [ $# -gt 0 ]; do
    case "$1" in
        --reps) reps="$2"; shift 2 ;;
        *) archive="$1"; shift ;;
    esac
done
archive=${archive:-$(ls -t artifacts/release/bingo75-*-linux-x64.tar.gz | head -1)}
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
tar -xzf "$archive" -C "$work"
release=$(ls -d "$work"/bingo75-*-linux-x64)/Bingo75
# The README's way, built once beforehand as a player of the sources would have it.
dotnet build src/Bingo75.Desktop -nologo -v quiet >/dev/null

# One run: "from-process from-command" in ms.
run_one() {
    local kind="$1" rep="$2" log="$work/$1-$2.log"
    local args=(--mute --quit-after 2 --verbose --save "$work/$kind-$rep.db")
    local command
    case "$kind" in
        release) command=("$release" "${args[@]}") ;;
        run) command=(dotnet run --project src/Bingo75.Desktop -- "${args[@]}") ;;
    esac
    xvfb-run -a -s "-screen 0 1920x1080x24" bash -c 'date +%s%N >"$0"; exec "$@"' "$work/t0" "${command[@]}" >"$log" 2>&1
    local line process stamp
    line=$(grep 'first frame on screen' "$log" | head -1)
    process=$(grep -o 'screen [0-9]* ms' <<<"$line" | grep -o '[0-9]*')
    stamp=$(sed -E 's/^\[([0-9:.]+)\].*/\1/' <<<"$line")
    # The log's stamp is the time of day; the command's start is taken the same day.
    local started shown
    started=$(cat "$work/t0")
    shown=$(date -d "$(date -d "@$((started / 1000000000))" +%F) $stamp" +%s%N)
    echo "$process $(( (shown - started) / 1000000 ))" >>"$work/$kind.txt"
}

for rep in $(seq 1 "$reps"); do
    if [ $((rep % 2)) = 1 ]; then run_one release "$rep"; run_one run "$rep"; else run_one run "$rep"; run_one release "$rep"; fi
done

# Median (range) of a column.
stat() { cut -d' ' -f"$2" "$work/$1.txt" | sort -n | awk '{ v[NR] = $1 } END { printf "%d (%d-%d)", v[int((NR + 1) / 2)], v[1], v[NR] }'; }
echo "first frame, ms        from its process   from the command"
echo "release archive        $(stat release 1)    $(stat release 2)"
echo "dotnet run             $(stat run 1)    $(stat run 2)"
