#!/usr/bin/env bash
# End-to-end check of the game's sound.
#  1. Every committed clip (assets/numbers, sounds, music) neither clips nor is silent.
#  2. A round of the real desktop program, under a virtual screen, plays into a private PulseAudio
#     server with a null sink; the sink's monitor is recorded and must hold the called numbers:
#     several separate bursts of sound, each as long as a whole number clip.
#  3. The sound server is killed in the middle of another round: the game must go on silent, say so,
#     and still quit by itself with exit code 0.
# Needs: sox, libsox-fmt-all, pulseaudio, pulseaudio-utils, xvfb (xvfb-run), and the .NET SDK.
# Exit code 0 when the sound is right, 1 when it is not, 2 when a tool is missing.
set -euo pipefail
cd "$(dirname "$0")/.."

round_seconds=25
seed=75
window=0.1          # seconds per loudness window of the recording
loud_rms=0.01       # -40 dBFS; the voice is matched to about -17 dBFS, the null sink is silent otherwise
merge_gap=0.5       # a quieter stretch shorter than this (the pause after the letter) stays inside a call
min_calls=3         # a ball is called every 2.5 s once the countdown is over
min_call_seconds=0.7 # the shortest number clip lasts 0.95 s; a shorter burst is a clip cut short
silent_rms=0.005    # a committed clip quieter than -46 dBFS counts as silent

say() { echo "check-sound: $*"; }
fail() {
    echo "check-sound: FAIL: $*" >&2
    exit 1
}

# The largest absolute sample (0 to 1) and the RMS amplitude of a sound file.
levels_of() {
    sox "$1" -n stat 2>&1 | awk '
        /^Maximum amplitude/ { max = $3 }
        /^Minimum amplitude/ { min = -$3 }
        /^RMS +amplitude/ { rms = $3 }
        END { print (max > min ? max : min), rms }'
}

for tool in sox pulseaudio pactl parecord xvfb-run dotnet; do
    if ! command -v "$tool" >/dev/null; then
        echo "check-sound: '$tool' is missing; apt-get install sox libsox-fmt-all pulseaudio pulseaudio-utils xvfb xauth" >&2
        exit 2
    fi
done

work=$(mktemp -d "${TMPDIR:-/tmp}/bingo75-sound.XXXXXX")
pulse_pid=""
record_pid=""
cleanup() {
    if [ -n "$record_pid" ]; then
        kill -INT "$record_pid" 2>/dev/null || true
        wait "$record_pid" 2>/dev/null || true
    fi
    if [ -n "$pulse_pid" ]; then
        kill "$pulse_pid" 2>/dev/null || true
        wait "$pulse_pid" 2>/dev/null || true
    fi
    rm -rf "$work"
}
trap cleanup EXIT

# 1. The committed clips.
say "levels of the committed clips"
bad=0
count=0
for file in assets/numbers/* assets/sounds/* assets/music/*; do
    read -r peak rms < <(levels_of "$file")
    count=$((count + 1))
    if awk -v p="$peak" 'BEGIN {exit !(p >= 1.0)}'; then
        echo "  $file clips: peak $peak" >&2
        bad=1
    fi
    if awk -v r="$rms" -v s="$silent_rms" 'BEGIN {exit !(r < s)}'; then
        echo "  $file is silent: RMS $rms" >&2
        bad=1
    fi
done
[ "$bad" = 0 ] || fail "some committed clips clip or are silent"
say "  $count clips: none clips, none is silent"

# 2. A private sound server, owned by this script: its own home and runtime folders, no
#    configuration of the machine's, anonymous clients on its own socket.
mkdir -p "$work/home" "$work/run"
chmod 700 "$work/run"
HOME="$work/home" XDG_RUNTIME_DIR="$work/run" pulseaudio -n --daemonize=no --exit-idle-time=-1 \
    --disallow-exit --use-pid-file=no --disable-shm=yes \
    -L "module-native-protocol-unix auth-anonymous=1 socket=$work/native" >"$work/pulse.log" 2>&1 &
pulse_pid=$!
export PULSE_SERVER="unix:$work/native"
for _ in $(seq 50); do
    pactl info >/dev/null 2>&1 && break
    kill -0 "$pulse_pid" 2>/dev/null || fail "pulseaudio did not start: $(tail -3 "$work/pulse.log")"
    sleep 0.2
done
pactl info >/dev/null 2>&1 || fail "pulseaudio does not answer"
pactl load-module module-null-sink sink_name=game_sink >/dev/null
pactl set-default-sink game_sink
say "pulseaudio $pulse_pid with the null sink game_sink"

say "building the desktop program"
dotnet build src/Bingo75.Desktop -nologo -v q >"$work/build.log" 2>&1 || fail "the desktop program does not build: $(tail -5 "$work/build.log")"

parecord --device=game_sink.monitor --file-format=wav "$work/round.wav" &
record_pid=$!

say "playing ${round_seconds} s of a round (seed $seed)"
game_status=0
xvfb-run -a -s "-screen 0 1280x720x24" \
    dotnet run --project src/Bingo75.Desktop --no-build -- \
    --save "$work/save.db" --seed "$seed" --round 4 --quit-after "$round_seconds" \
    >"$work/game.log" 2>&1 || game_status=$?
sleep 1
kill -INT "$record_pid"
wait "$record_pid" || true
record_pid=""
if [ "$game_status" != 0 ]; then
    tail -20 "$work/game.log" >&2
    fail "the game exited with code $game_status"
fi
grep -iE 'sound|audio' "$work/game.log" | sed 's/^/  game: /' || true

# 3. What the sink heard, window by window: '#' is loud, '.' quiet; a call is a run of loud
#    windows (quieter stretches under merge_gap included), measured from its first to its last.
read -r line calls full lengths < <(sox -V1 "$work/round.wav" -r 8000 -c 1 -t dat - | awk \
    -v win="$window" -v loud="$loud_rms" -v gap="$merge_gap" -v full="$min_call_seconds" '
    /^;/ { next }
    {
        sum += $2 * $2
        if (++n == int(win * 8000)) { rms[w++] = sqrt(sum / n); n = 0; sum = 0 }
    }
    END {
        start = -1; calls = 0; whole = 0
        for (i = 0; i < w; i++) {
            hot = rms[i] > loud
            line = line (hot ? "#" : ".")
            if (!hot) continue
            if (start >= 0 && (i - last - 1) * win > gap) { at[calls] = start * win; len[calls++] = (last - start + 1) * win; start = -1 }
            if (start < 0) start = i
            last = i
        }
        if (start >= 0) { at[calls] = start * win; len[calls++] = (last - start + 1) * win }
        for (c = 0; c < calls; c++) {
            lengths = lengths sprintf("%s%.1f+%.1f", c ? "," : "", at[c], len[c])
            if (len[c] >= full) whole++
        }
        printf "%s %d %d %s\n", (w ? line : "-"), calls, whole, (calls ? lengths : "-")
    }')
seconds=$(soxi -D "$work/round.wav")
read -r peak _ < <(levels_of "$work/round.wav")
say "recorded ${seconds} s, peak ${peak}; one mark per ${window} s:"
echo "  $line"
say "bursts of sound: ${calls} (start+length in seconds: ${lengths}); as long as a whole number clip: ${full}"
if [ "$full" -lt "$min_calls" ]; then
    fail "expected at least $min_calls called numbers heard in full, heard $full"
fi
say "PASS: the round's called numbers were heard"

# 4. The sound server dies during play. Before, the game played on and then hung at quit, every
#    thread waiting on the dead server's connection.
say "killing the sound server during a round"
setsid xvfb-run -a -s "-screen 0 1280x720x24" \
    dotnet run --project src/Bingo75.Desktop --no-build -- \
    --save "$work/loss.db" --seed "$seed" --round 4 --quit-after 12 --verbose >"$work/loss.log" 2>&1 &
loss_pid=$!
for _ in $(seq 150); do
    grep -q "first frame on screen" "$work/loss.log" && break
    kill -0 "$loss_pid" 2>/dev/null || break
    sleep 0.2
done
sleep 3
kill "$pulse_pid"
wait "$pulse_pid" 2>/dev/null || true
pulse_pid=""
for _ in $(seq 150); do
    kill -0 "$loss_pid" 2>/dev/null || break
    sleep 0.2
done
if kill -0 "$loss_pid" 2>/dev/null; then
    kill -KILL -- "-$loss_pid" 2>/dev/null || true
    tail -20 "$work/loss.log" >&2
    fail "the game did not quit after its sound server went away"
fi
loss_status=0
wait "$loss_pid" || loss_status=$?
grep -E '(info|warn|error): .*sound' "$work/loss.log" | sed 's/^/  game: /' || true
[ "$loss_status" = 0 ] || fail "the game exited with code $loss_status after its sound server went away"
grep -qE 'stopped taking sound|did not close' "$work/loss.log" || fail "the game did not notice that its sound server went away"
say "PASS: the game went on silent and quit when its sound server went away"
