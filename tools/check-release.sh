#!/usr/bin/env bash
# Proves the Linux release archive plays on a machine with no .NET: it is unpacked into an empty folder
# (whose name has a space, as a player's may) and started there in a minimal environment (a fresh HOME,
# a PATH with nothing on it, no variables but the display's; as root, with the SDK's folder hidden)
# under a virtual screen for a few seconds. It passes when the program exits with 0,
# its log opens with the archive's version, its window carries the icon, its picture is the start-up
# screen, its save is in the fresh HOME, and the archive's install.sh puts a valid desktop entry and the
# icons under that HOME and takes them out again.
#
# Usage: tools/check-release.sh [ARCHIVE]   (default: the newest artifacts/release/bingo75-*-linux-x64.tar.gz)
# Needs: xvfb-run, xdotool, xprop (x11-utils), ImageMagick's compare, desktop-file-validate
# (desktop-file-utils). Exit code 0 when every check passes, 1 when one fails, 2 for a missing tool.
set -euo pipefail
cd "$(dirname "$0")/.."

say() { echo "check-release: $*"; }
fail() {
    echo "check-release: FAIL: $*" >&2
    exit 1
}

for tool in xvfb-run xdotool xprop compare desktop-file-validate; do
    command -v "$tool" >/dev/null || { echo "check-release: needs $tool" >&2; exit 2; }
done

archive=${1:-$(ls -t artifacts/release/bingo75-*-linux-x64.tar.gz 2>/dev/null | head -1)}
[ -f "$archive" ] || fail "no archive ${archive:-under artifacts/release} (tools/package.sh --runtime linux-x64 makes it)"
name=$(basename "$archive" .tar.gz)
version=${name#bingo75-}
version=${version%-linux-x64}
reference=$PWD/docs/loading-start.png

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
folder="$work/un packed"
mkdir "$folder" "$work/home" "$work/bin"
tar -xzf "$archive" -C "$folder"
game="$folder/$name"
[ -x "$game/Bingo75" ] || fail "the archive has no program $name/Bingo75"

# Inside the virtual screen: the game in the minimal environment, started in its folder as a player
# would, and its window looked at while it runs. Written out so that it runs as is in a namespace of its own.
cat >"$work/play.sh" <<'PLAY'
#!/usr/bin/env bash
set -u
work=$1 game=$2
cd "$game"
env -i HOME="$work/home" PATH="$work/bin" DISPLAY="$DISPLAY" XAUTHORITY="${XAUTHORITY:-}" \
    ./Bingo75 --seed 1 --quit-after 4 --screenshot "$work/start.png" >"$work/out.log" 2>"$work/game.log" &
pid=$!
window=""
for _ in $(seq 1 100); do
    window=$(xdotool search --onlyvisible --pid "$pid" --name '^Bingo 75$' 2>/dev/null | head -1) && [ -n "$window" ] && break
    sleep 0.05
done
[ -n "$window" ] && xprop -id "$window" _NET_WM_ICON 2>/dev/null | grep -a -o 'Icon ([0-9]* x [0-9]*)' >"$work/icons.txt"
wait "$pid"
echo $? >"$work/exit"
PLAY

hide=""
if [ "$(id -u)" = 0 ] && command -v unshare >/dev/null && unshare -m true 2>/dev/null; then
    # The SDK's whole folder out of the game's reach, as on a machine that never had it.
    sdk=$(command -v dotnet >/dev/null && dirname "$(readlink -f "$(command -v dotnet)")" || true)
    [ -n "$sdk" ] && hide="mount -t tmpfs none '$sdk';"
fi
# Two xvfb-run -a started at once on a shared machine can pick the same display number, and the
# loser's program then knocks on the winner's screen without its key: that run is played again.
for attempt in 1 2 3; do
    started=$(date +%s%N)
    if [ -n "$hide" ]; then
        xvfb-run -a -s "-screen 0 1280x720x24" unshare -m bash -c "$hide exec bash '$work/play.sh' '$work' '$game'"
    else
        xvfb-run -a -s "-screen 0 1280x720x24" bash "$work/play.sh" "$work" "$game"
    fi
    grep -q "can't reach the X display" "$work/game.log" 2>/dev/null || break
    say "attempt $attempt found another run's virtual screen on its display number; again"
done
[ -n "$hide" ] && say "played with the SDK's folder ($sdk) out of reach"
say "the run took $(( ($(date +%s%N) - started) / 1000000 )) ms"

code=$(cat "$work/exit" 2>/dev/null || echo "none")
[ "$code" = 0 ] || { cat "$work/game.log" >&2; fail "the program exited with $code"; }
first=$(head -1 "$work/game.log")
[[ "$first" == *"info: Bingo 75 $version, linux-x64" ]] || { cat "$work/game.log" >&2; fail "the log's first line is '$first', not the version $version"; }
grep -q 'Icon (16 x 16)' "$work/icons.txt" 2>/dev/null || fail "the window carries no icon: $(cat "$work/icons.txt" 2>/dev/null)"
[ -f "$work/start.png" ] || fail "no screenshot"
# Small, the picture is its layout and colours: the logo, the bar and the tip. The start-up screen moves
# (the bar, the bubbles) and stays well under the limit; any other screen, or one of missing pictures, is far over it.
convert "$work/start.png" -resize '64x36!' "$work/start-small.png"
convert "$reference" -resize '64x36!' "$work/reference-small.png"
distance=$(compare -metric RMSE "$work/start-small.png" "$work/reference-small.png" null: 2>&1 | sed -E 's/.*\((.*)\)/\1/' || true)
awk -v d="$distance" 'BEGIN { exit !(d < 0.06) }' || fail "the picture is not the start-up screen (distance $distance from $reference)"
[ -f "$work/home/.local/share/bingo75/save.db" ] || fail "no save in the fresh HOME's data folder"
say "exit code 0, '$first', window icon $(tr '\n' ' ' <"$work/icons.txt"), start-up screen at distance $distance, save in the fresh HOME"

env -i HOME="$work/home" PATH=/usr/bin:/bin "$game/install.sh" >/dev/null
entry="$work/home/.local/share/applications/bingo75.desktop"
desktop-file-validate "$entry" || fail "install.sh wrote an entry that does not validate"
# The folder's space is inside the quotes; the entry names the program where it was unpacked.
grep -qxF "Exec=\"$game/Bingo75\"" "$entry" || fail "the entry's Exec is $(grep '^Exec=' "$entry")"
for size in 16 24 32 48 64 128 256 512; do
    cmp -s "$game/icons/hicolor/${size}x${size}/apps/bingo75.png" "$work/home/.local/share/icons/hicolor/${size}x${size}/apps/bingo75.png" ||
        fail "install.sh put no ${size} px icon in place"
done
env -i HOME="$work/home" PATH=/usr/bin:/bin "$game/install.sh" --uninstall >/dev/null
left=$(find "$work/home/.local/share/applications" "$work/home/.local/share/icons" -name 'bingo75*')
[ -z "$left" ] || fail "install.sh --uninstall left $left behind"
[ -f "$work/home/.local/share/bingo75/save.db" ] || fail "install.sh --uninstall took the save"
say "install.sh put a valid entry and 8 icons in place, --uninstall took them out and left the save"
say "$name plays"
