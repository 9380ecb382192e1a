#!/bin/sh
# Adds Bingo 75 to the applications menu: its desktop entry and icons under ~/.local/share (or
# $XDG_DATA_HOME), the entry pointing at the program in this folder. Run it again after moving the
# folder. ./install.sh --uninstall takes them out again; your save is left where it is.
set -eu

here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
entry=$data/applications/bingo75.desktop
sizes="16 24 32 48 64 128 256 512"

refresh() {
    # Menus notice new entries by themselves; these only make it sooner where they are installed.
    if command -v update-desktop-database >/dev/null 2>&1; then
        update-desktop-database -q "$data/applications" 2>/dev/null || true
    fi
    if command -v gtk-update-icon-cache >/dev/null 2>&1; then
        gtk-update-icon-cache -q -t "$data/icons/hicolor" 2>/dev/null || true
    fi
}

case "${1:-}" in
    --uninstall)
        rm -f "$entry"
        for size in $sizes; do
            rm -f "$data/icons/hicolor/${size}x${size}/apps/bingo75.png"
        done
        refresh
        echo "Bingo 75 is out of the applications menu. The game's folder and your save are untouched."
        exit 0
        ;;
    "") ;;
    *)
        echo "usage: ./install.sh [--uninstall]" >&2
        exit 2
        ;;
esac

if [ ! -x "$here/Bingo75" ]; then
    echo "install.sh: no program Bingo75 beside this script in $here" >&2
    exit 1
fi
case "$here" in
    *'
'*)
        echo "install.sh: the folder's name has a line break in it; move the game to a plainer folder" >&2
        exit 1
        ;;
esac

# The entry names the program twice. TryExec is a plain string, whose only escape here is a doubled
# backslash; it hides the entry should this folder go. Exec is quoted as the format asks: inside double
# quotes ", `, $ and \ take a backslash, then the string's own escaping doubles every backslash; a %
# is written %%. Both go through sed's replacement, where |, & and \ take a backslash.
program="$here/Bingo75"
tryexec=$(printf '%s' "$program" | sed -e 's/\\/\\\\/g' -e 's/[|&\\]/\\&/g')
quoted=$(printf '%s' "$program" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g' -e 's/%/%%/g' -e 's/[|&\\]/\\&/g')
mkdir -p "$data/applications"
sed -e "s|^TryExec=.*|TryExec=$tryexec|" -e "s|^Exec=.*|Exec=\"$quoted\"|" "$here/bingo75.desktop" >"$entry.new"
mv "$entry.new" "$entry"
for size in $sizes; do
    mkdir -p "$data/icons/hicolor/${size}x${size}/apps"
    cp "$here/icons/hicolor/${size}x${size}/apps/bingo75.png" "$data/icons/hicolor/${size}x${size}/apps/bingo75.png"
done
refresh
echo "Bingo 75 is in the applications menu (Games), playing from $here."
