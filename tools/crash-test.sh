#!/usr/bin/env bash
# Crash test of the save. The real desktop program runs under a virtual screen and is killed with
# SIGKILL, in turn:
#  - in island rounds (--round 4 --autoplay) on one save: during play, in the middle of the writes of
#    a won round, and during start-up; --round takes no tickets, so no balance (coin, ticket, score)
#    may be below what was read after the kill before;
#  - on the tour of every change to the balances (--tour) on another save: in the writes of the
#    start-up's 90 coins, of a purchase (a ticket pack, a background, an avatar), of the prize wheel's
#    trophy, of a rewarded video's coins and of an entry. The tour says each change in its log, with
#    both sides, before it makes it, so the coins, tickets, trophies and avatars the kill left must be
#    one side or the other of the last change said (or, before any, what the kill before left).
# After every kill a copy of what the kill left must pass SQLite's integrity check and hold sane values,
# and on the rounds' save the round history must agree with the balances: every won round's row is
# written with its results, or neither.
# One round is first played to its end, to learn when the win comes and to check that a second copy of
# the game on the same save is refused while another save plays.
#
# Usage: tools/crash-test.sh [--kills N | --long] [--seed S]
#   --kills N  kills to make (default 20); --long makes 100
#   --seed S   seed of the kill moments, to replay a run (default: picked and printed)
# Needs: xvfb (xvfb-run), sqlite3, inotify-tools, and the .NET SDK.
# Prints "N kills, N intact". Exit code 0 when every kill left the save intact, 1 when one did not or
# the game misbehaved, 2 for a missing tool or a bad option.
set -euo pipefail
cd "$(dirname "$0")/.."

kills=20
kill_seed=""
# A round that the watchful player wins at about 64 s of game time, after an earlier bingo, so the
# win writes more coins than the round started with.
round=()
first_run_keys="userName level score highScore trophy avatar ticket coin time bingos pryze"
# The tour's changes the kills land in, as its log names them.
purchase="a ticket pack|background [0-9]+|an avatar"

say() { echo "crash-test: $*"; }
usage() {
    echo "crash-test: $*" >&2
    echo "usage: tools/crash-test.sh [--kills N | --long] [--seed S]" >&2
    exit 2
}
fail() {
    echo "crash-test: FAIL: $*" >&2
    exit 1
}

while [ $# -gt 0 ]; do
    case "$1" in
        --kills)
            [[ "${2:-}" =~ ^[1-9][0-9]*$ ]] || usage "--kills takes a whole number above 0"
            kills=$2
            shift 2
            ;;
        --long)
            kills=100
            shift
            ;;
        --seed)
            [[ "${2:-}" =~ ^[0-9]+$ ]] || usage "--seed takes a whole number"
            kill_seed=$2
            shift 2
            ;;
        *) usage "unknown option '$1'" ;;
    esac
done

for tool in sqlite3 inotifywait dotnet; do
    command -v "$tool" >/dev/null || usage "'$tool' is missing; apt-get install sqlite3 inotify-tools xvfb xauth"
done
if [ -z "${DISPLAY:-}" ]; then
    command -v xvfb-run >/dev/null || usage "'xvfb-run' is missing; apt-get install xvfb xauth"
    exec xvfb-run -a -s "-screen 0 1280x720x24" bash "$0" --kills "$kills" ${kill_seed:+--seed "$kill_seed"}
fi

kill_seed=${kill_seed:-$(($(date +%s) % 100000))}
RANDOM=$kill_seed

work=$(mktemp -d "${TMPDIR:-/tmp}/bingo75-crash.XXXXXX")
save="$work/save.db"
tour_save="$work/tour.db"
game_pid=""
watch_pid=""
cleanup() {
    for pid in "$watch_pid" "$game_pid"; do
        if [ -n "$pid" ]; then
            kill -KILL "$pid" 2>/dev/null || true
            wait "$pid" 2>/dev/null || true
        fi
    done
    rm -rf "$work"
}
trap cleanup EXIT

say "building the desktop program"
dotnet build src/Bingo75.Desktop -nologo -v q >"$work/build.log" 2>&1 || fail "the desktop program does not build: $(tail -5 "$work/build.log")"
program=src/Bingo75.Desktop/bin/Debug/net10.0/Bingo75.dll

# Starts the game in the background on a save ($2); its log goes to $work/$1.log.
start_game() {
    local name=$1 on=$2
    shift 2
    dotnet "$program" --save "$on" "$@" >"$work/$name.log" 2>&1 &
    game_pid=$!
    started_at=$(date +%s%N)
}

# Milliseconds since the game was started.
since_start() { echo $((($(date +%s%N) - started_at) / 1000000)); }

# Milliseconds as seconds, "1.250".
seconds() { printf '%d.%03d' $(($1 / 1000)) $(($1 % 1000)); }

# A whole number of milliseconds from $1 to $2 (at least $1), drawn from the seeded source as a
# fraction of the span, so a replay with the same seed kills at about the same moments.
draw_ms() { echo $(($1 + (RANDOM * 32768 + RANDOM) % 1000000 * ($2 > $1 ? $2 - $1 : 0) / 1000000)); }

sleep_ms() { sleep "$(seconds "$1")"; }

# The game must not have ended before the kill: a stale lock ("in use") or a crash would end it.
kill_game() {
    if ! kill -KILL "$game_pid" 2>/dev/null; then
        local status=0
        wait "$game_pid" || status=$?
        game_pid=""
        tail -5 "$work/$1.log" >&2
        fail "the game ended by itself (exit code $status) before it was killed"
    fi
    wait "$game_pid" 2>/dev/null || true
    game_pid=""
}

# Waits until the run's log ($1) has a line matching $2 (an extended regular expression), for at most
# $3 seconds; 1 when it did not come, or the game ended.
wait_for_line() {
    local deadline=$(($(date +%s) + $3))
    while ! grep -qE "$2" "$work/$1.log"; do
        kill -0 "$game_pid" 2>/dev/null || return 1
        [ "$(date +%s)" -lt "$deadline" ] || return 1
        sleep 0.02
    done
}

# Kills the game at the $2-th write into the save's WAL ($1-wal) from now, or after 15 s without one;
# $phase says which write it was.
kill_at_write() {
    local wal="$1-wal" writes=$2 seen=0
    [ -e "$wal" ] || fail "the save has no -wal file to watch while the game runs"
    exec {events}< <(exec inotifywait -m -q -e modify "$wal")
    watch_pid=$!
    while [ "$seen" -lt "$writes" ] && read -r -t 15 -u "$events" _; do
        seen=$((seen + 1))
    done
    [ "$seen" = "$writes" ] || phase="$phase (only $seen of $writes writes came)"
    phase="$phase, write $seen"
}

stop_watching() {
    if [ -n "$watch_pid" ]; then
        kill "$watch_pid" 2>/dev/null || true
        wait "$watch_pid" 2>/dev/null || true
        exec {events}<&-
        watch_pid=""
    fi
}

# A warning about the save in a run's log means the game found it damaged, empty or unwritable.
check_log() {
    if grep -E 'warn: Save (file|store)' "$work/$1.log" >&2; then
        fail "the game found something wrong with the save in run $1"
    fi
}

# The value stored under a key, as the sqlite3 shell prints it ("" when absent).
value_of() { awk -F'|' -v key="$1" '$1 == key { print $4 }' "$work/values"; }

declare -A acknowledged=()
tour_state=""
checked=""
history=""

# A save with nothing in it is sound only while nothing has been acknowledged; $1 says what is wrong otherwise.
nothing_yet() {
    if [ ${#acknowledged[@]} = 0 ]; then
        checked="nothing saved yet"
        return 0
    fi
    checked=$1
    return 1
}

# Checks a copy of what the save ($1) holds now (so the game later opens exactly what the kill left):
# its integrity and values that can be; $2 is "round" for the rounds' save, whose entry the --round
# option writes, or "tour". Returns 0, or 1 with the reason in $checked; 2 when it holds nothing yet.
check_copy() {
    local of=$1 kind=$2 copy="$work/check/save.db" file
    rm -rf "$work/check"
    mkdir "$work/check"
    for file in "$of" "$of-wal"; do
        if [ -e "$file" ]; then
            cp "$file" "$work/check/$(basename "$file" | sed 's/^[a-z]*\.db/save.db/')"
        fi
    done
    if [ ! -e "$copy" ]; then
        checked="the save file is gone"
        return 2
    fi
    local integrity
    integrity=$(sqlite3 "$copy" 'PRAGMA integrity_check' 2>&1) || { checked="sqlite3 can't read the save: $integrity"; return 1; }
    [ "$integrity" = ok ] || { checked="the integrity check found: $integrity"; return 1; }
    if ! sqlite3 "$copy" "SELECT key, kind, typeof(value), value FROM save ORDER BY key" >"$work/values" 2>&1; then
        checked="the save holds no save table: $(cat "$work/values")"
        return 2
    fi
    local bad
    bad=$(awk -F'|' -v kind="$kind" '
        !(($2 == "int" && $3 == "integer") || ($2 == "float" && $3 == "real") || ($2 == "string" && $3 == "text")) {
            print $1 " is a " $2 " stored as " $3
        }
        $1 ~ /^(coin|ticket|score|trophy|highScore|avatar)$/ && $4 < 0 { print $1 " is negative: " $4 }
        $1 == "score" && $4 % 10 != 0 { print "score is not a multiple of 10: " $4 }
        $1 == "level" && ($4 < 0 || $4 > 30) { print "level is out of the table: " $4 }
        $1 ~ /^(level_progress|music|mute)$/ && ($4 < 0 || $4 > 1) { print $1 " is outside 0 to 1: " $4 }
        $1 == "island" && $4 < 1 { print "island is below 1: " $4 }
        $1 == "gift" && $4 != 0 && $4 != 1 { print "gift is neither 0 nor 1: " $4 }
        $1 == "avatar" && $4 > 31 { print "more avatars than the art holds: " $4 }
        kind == "round" && $1 == "gamemode" && $4 != 3 { print "gamemode is not island play: " $4 }
        kind == "round" && $1 == "ticketnumebr" && $4 != 4 { print "ticketnumebr is not 4: " $4 }
        kind == "round" && $1 == "time" && $4 != 120 { print "time is not 120: " $4 }
        kind == "round" && $1 == "bg" && $4 != 3 { print "bg is not 3: " $4 }
    ' "$work/values" | paste -sd ';' -)
    [ -z "$bad" ] || { checked="values that can't be: $bad"; return 1; }
    local record
    record=$(sqlite3 "$copy" "SELECT json_valid(value) AND json_type(value, '$.chal') = 'array' FROM save WHERE key = 'data'")
    [ -z "$record" ] || [ "$record" = 1 ] || { checked="the challenge record is not one: $(value_of data)"; return 1; }
    if [ "$kind" = round ]; then
        check_history "$copy" || return 1
    fi
    local key
    if [ -n "$(value_of level)" ]; then
        for key in $first_run_keys; do
            [ -n "$(value_of "$key")" ] || { checked="the store is set up (level is there) but $key is missing"; return 1; }
        done
    fi
    return 0
}

# A won round's results and its row of the round history are one change: after any kill the rounds'
# save ($1) holds the tickets and coins the first run gave plus what the history's won rounds say they
# won (--round takes no tickets, and no visit to the menu pays anything). Sets $history to what it holds.
check_history() {
    local copy=$1 rounds rows won_rows won_coins
    if sqlite3 "$copy" "SELECT 1 FROM sqlite_schema WHERE name = 'round_history'" | grep -q 1; then
        rounds=$(sqlite3 "$copy" "SELECT count(*), count(*) FILTER (WHERE outcome = 'won'), total(coins_won) FILTER (WHERE outcome = 'won') FROM round_history" 2>&1) ||
            { checked="the round history can't be read: $rounds"; return 1; }
    else
        rounds="0|0|0.0"
    fi
    IFS='|' read -r rows won_rows won_coins <<<"$rounds"
    won_coins=${won_coins%.0}
    if [ -n "$(value_of ticket)" ] && [ "$(value_of ticket)" != $((10 + 4 * won_rows)) ]; then
        checked="ticket is $(value_of ticket) but the history holds $won_rows won rounds (10 + 4 each)"
        return 1
    fi
    if [ -n "$(value_of coin)" ] && [ "$(value_of coin)" != $((200 + won_coins)) ]; then
        checked="coin is $(value_of coin) but the history's won rounds won $won_coins coins (200 + those)"
        return 1
    fi
    history="$rows rounds in the history ($won_rows won)"
}

# The rounds' save: sound, and no balance below the last reading. Returns 0 with the balances in $checked.
check_save() {
    local status=0
    check_copy "$save" round || status=$?
    case $status in
        1) return 1 ;;
        2) nothing_yet "$checked"; return ;;
    esac
    local now line="" key
    for key in coin ticket score; do
        now=$(value_of "$key")
        if [ -n "${acknowledged[$key]:-}" ]; then
            [ -n "$now" ] || { checked="$key is gone (it was ${acknowledged[$key]})"; return 1; }
            [ "$now" -ge "${acknowledged[$key]}" ] || { checked="$key went back from ${acknowledged[$key]} to $now"; return 1; }
        fi
        line="$line${line:+, }$key ${now:-absent}"
    done
    line="$line, $history"
    for key in coin ticket score; do
        now=$(value_of "$key")
        if [ -n "$now" ]; then
            acknowledged[$key]=$now
        fi
    done
    checked=$line
}

# The tour's save after a kill in run $1: sound, and its balances one side of the last change the run
# said (or, when it said none, what the kill before left). Returns 0 with the balances in $checked.
check_tour_save() {
    local status=0
    check_copy "$tour_save" tour || status=$?
    [ "$status" != 1 ] || return 1
    [ "$status" = 0 ] || : >"$work/values"
    local held="" key value
    for key in coin ticket trophy avatar; do
        value=$(value_of "$key")
        held="$held${held:+ }$key ${value:-0}"
    done
    local said
    said=$(grep -E 'info: tour: [^:]+: coin .* -> coin ' "$work/$1.log" | tail -1 | sed -E 's/.*info: tour: //')
    if [ -z "$said" ]; then
        [ "$held" = "${tour_state:-coin 0 ticket 0 trophy 0 avatar 0}" ] ||
            { checked="the run said no change, and the save went from ${tour_state:-nothing} to $held"; return 1; }
        checked="$held (no change said yet)"
        return 0
    fi
    local what=${said%%: *} sides=${said#*: }
    local before=${sides%% -> *} after=${sides#* -> }
    if [ "$held" = "$before" ]; then
        checked="$held: before $what"
    elif [ "$held" = "${after/+/}" ]; then
        checked="$held: after $what"
    elif [[ "$after" == *+* ]] && [ "${held#coin * }" = "${after#coin * }" ] && [ "$(value_of coin)" -ge "$(echo "$after" | sed -E 's/^coin ([0-9-]+).*/\1/')" ]; then
        checked="$held: after $what"
    else
        checked="the save holds $held, neither side of $what ($before -> $after)"
        return 1
    fi
    tour_state=$held
}

# 1. A whole round on a new save: when the win comes, and a second copy on the same save. Whether a
# seed's round is won depends on every draw the round makes, so the first of a few seeds whose
# round is won is the one the kills replay.
win_ms=""
for round_seed in 75 34 12 58 91; do
    round=(--round 4 --level 0 --seed "$round_seed" --autoplay --mute)
    rm -f "$save" "$save-wal" "$save-shm"
    say "a whole round on a new save (${round[*]})"
    start_game round "$save" "${round[@]}" --quit-after 125
    second_checked=""
    while kill -0 "$game_pid" 2>/dev/null; do
        ticket=$(sqlite3 -readonly "$save" "SELECT value FROM save WHERE key = 'ticket'" 2>/dev/null || true)
        if [ -z "$win_ms" ] && [ "${ticket:-0}" -gt 10 ]; then
            win_ms=$((($(date +%s%N) - started_at) / 1000000))
        fi
        if [ -n "$win_ms" ] && [ -z "$second_checked" ]; then
            second_checked=1
            status=0
            dotnet "$program" --save "$save" --mute --quit-after 1 >"$work/second.log" 2>&1 || status=$?
            [ "$status" = 1 ] && grep -q "is in use by another copy of the game" "$work/second.log" ||
                fail "a second copy on the same save did not say it is in use (exit code $status): $(tail -3 "$work/second.log")"
            say "  a second copy on the same save: exit code 1, \"$(grep -m1 'in use' "$work/second.log")\""
            status=0
            dotnet "$program" --save "$work/other.db" --mute --quit-after 1 >"$work/other.log" 2>&1 || status=$?
            [ "$status" = 0 ] || fail "a copy on another save did not play (exit code $status): $(tail -3 "$work/other.log")"
            say "  a copy on another save at the same time: played, exit code 0"
        fi
        sleep 0.1
    done
    status=0
    wait "$game_pid" || status=$?
    game_pid=""
    [ "$status" = 0 ] || fail "the whole round ended with exit code $status: $(tail -5 "$work/round.log")"
    [ -n "$win_ms" ] && break
    say "  not won by the end of its clock; the next seed"
done
[ -n "$win_ms" ] || fail "no round of the seeds tried was won, so there are no win writes to kill"
[ -n "$second_checked" ] || fail "the round ended before a second copy could be tried"
check_log round
startup_ms=$(sed -nE 's/.*first frame on screen ([0-9]+) ms.*/\1/p' "$work/round.log")
startup_ms=${startup_ms:-1000}
check_save || fail "the whole round left a save that is not sound: $checked"
say "  won $(seconds "$win_ms") s after the start, first frame after $startup_ms ms: $checked"

# 2. The kills, eight kinds in turn.
say "$kills kills, moments drawn with seed $kill_seed (tools/crash-test.sh --kills $kills --seed $kill_seed replays them)"
intact=0
for ((i = 1; i <= kills; i++)); do
    run="kill-$i"
    on="$tour_save"
    # A window of a fixed size: the window kept between runs then writes nothing of its own in the tour.
    tour=(--tour --mute --size 1280x720 --seed "$i")
    said=""
    case $((i % 8)) in
        1)
            phase="during play"
            on="$save"
            start_game "$run" "$save" "${round[@]}"
            sleep_ms "$(draw_ms "$startup_ms" $((win_ms - 2000)))"
            ;;
        2)
            phase="in the win's writes"
            on="$save"
            start_game "$run" "$save" "${round[@]}"
            sleep_ms $((win_ms > 3000 ? win_ms - 3000 : 0))
            kill_at_write "$save" "$(draw_ms 1 4)"
            ;;
        3)
            phase="during start-up"
            on="$save"
            start_game "$run" "$save" "${round[@]}"
            sleep_ms "$(draw_ms 50 $((startup_ms + 300)))"
            ;;
        4) said="the start-up's coins|the first run's values" ;;
        5) said=$purchase ;;
        6)
            said="the wheel's trophy"
            # As a won round leaves the save: the wheel opens two seconds into the menu.
            [ ! -e "$tour_save" ] || sqlite3 "$tour_save" "INSERT INTO save (key, kind, value) VALUES ('gift', 'int', 1) ON CONFLICT (key) DO UPDATE SET value = 1"
            ;;
        7) said="a video's coins" ;;
        0) said="an entry" ;;
    esac
    if [ -n "$said" ]; then
        phase="in the tour's writes of ${said//|/ or }"
        start_game "$run" "$tour_save" "${tour[@]}"
        if wait_for_line "$run" "info: tour: ($said):" 240; then
            phase="in the tour's writes of $(grep -E "info: tour: ($said):" "$work/$run.log" | tail -1 | sed -E 's/.*info: tour: ([^:]+):.*/\1/')"
            if [[ "$phase" == *"first run"* ]]; then
                # A first start writes its review mark at ten seconds, before the menu's first-run values.
                for _ in $(seq 300); do
                    [ -z "$(sqlite3 -readonly "$tour_save" "SELECT value FROM save WHERE key = 'review'" 2>/dev/null)" ] || break
                    sleep 0.05
                done
            fi
            # The first write after the line is the change's own: the system folds a quick run of writes
            # into one event, so a later count could land in the next change.
            kill_at_write "$tour_save" 1
        else
            phase="$phase (the tour did not come to it)"
        fi
    fi
    at=$(since_start)
    kill_game "$run"
    stop_watching
    check_log "$run"
    if [ "$on" = "$save" ]; then
        check_save && sound=1 || sound=""
    else
        check_tour_save "$run" && sound=1 || sound=""
    fi
    if [ -z "$sound" ]; then
        say "  kill $i, $phase, at $(seconds "$at") s: NOT INTACT: $checked"
        say "$i kills, $intact intact"
        exit 1
    fi
    intact=$((intact + 1))
    say "  kill $i, $phase, at $(seconds "$at") s: intact; $checked"
done

# 3. The game starts on what the last kills left, and plays.
for on in "$save" "$tour_save"; do
    [ -e "$on" ] || continue
    start_game last "$on" --mute --quit-after 3
    status=0
    wait "$game_pid" || status=$?
    game_pid=""
    [ "$status" = 0 ] || fail "the game did not start after the last kill (exit code $status): $(tail -5 "$work/last.log")"
    check_log last
done
say "$kills kills, $intact intact"
