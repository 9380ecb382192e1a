#!/usr/bin/env bash
# Builds the archives a player downloads, the game's assets inside, into artifacts/release/:
#   bingo75-<version>-linux-x64.tar.gz  compiled ahead of time (NativeAOT): one native program that
#                                       needs no .NET, with a desktop entry, icons and install.sh
#   bingo75-<version>-win-x64.zip       a self-contained single file, trimmed, with the icon
#   bingo75-<version>-osx-arm64.zip     a self-contained single file, trimmed
# Each unpacks into one folder of the same name, with a README.txt for the player and the licences of
# what the game is made with (NOTICES.txt, licences/); the version is the build's (Directory.Build.props).
#
# Usage: tools/package.sh [--runtime RID]... [--out DIR]
#   --runtime RID  build only this one (linux-x64, win-x64 or osx-arm64); may be repeated
#   --out DIR      where the archives go (default artifacts/release)
# Needs the .NET SDK; for linux-x64 a C compiler and linker (gcc or clang), as NativeAOT does; zip.
set -euo pipefail
cd "$(dirname "$0")/.."

runtimes=()
out=artifacts/release
while [ $# -gt 0 ]; do
    case "$1" in
        --runtime) runtimes+=("$2"); shift 2 ;;
        --out) out="$2"; shift 2 ;;
        *) echo "package: unknown option $1" >&2; exit 2 ;;
    esac
done
[ ${#runtimes[@]} -gt 0 ] || runtimes=(linux-x64 win-x64 osx-arm64)

say() { echo "package: $*" >&2; }
trap 'say "failed at line $LINENO"' ERR

project=src/Bingo75.Desktop
version=$(dotnet msbuild "$project" -getProperty:Version -nologo)
# The runtime each archive carries, whose licence and notices travel with it.
runtime_version=$(dotnet msbuild "$project" -getProperty:BundledNETCoreAppPackageVersion -nologo)
packages=$(dotnet nuget locals global-packages --list | sed 's/^global-packages: //')
mkdir -p "$out"
out=$(cd "$out" && pwd)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
sizes="16 24 32 48 64 128 256 512"

# What each system's archive must hold beside its assets: the program and the native libraries it loads.
must_hold() {
    case "$1" in
        linux-x64) echo "Bingo75 libraylib.so libe_sqlite3.so bingo75.desktop install.sh icons/hicolor/512x512/apps/bingo75.png" ;;
        win-x64) echo "Bingo75.exe raylib.dll e_sqlite3.dll" ;;
        osx-arm64) echo "Bingo75 libraylib.dylib libe_sqlite3.dylib" ;;
    esac
}

# What each system's build is: the Linux one compiled to native code; the others one file holding the
# runtime, cut to what the game uses (the same analysis that lets the Linux one compile ahead).
publish_options() {
    case "$1" in
        linux-x64) echo "-p:PublishAot=true -p:PublishReadyToRun=false" ;;
        win-x64 | osx-arm64) echo "--self-contained -p:PublishSingleFile=true -p:PublishTrimmed=true" ;;
        *) say "no archive is made for '$1' (linux-x64, win-x64 or osx-arm64)"; exit 2 ;;
    esac
}

for rid in "${runtimes[@]}"; do
    options=$(publish_options "$rid")
    name=bingo75-$version-$rid
    folder=$work/$name
    say "building $name"
    # A build folder of its own, so nothing of an earlier build for this system (or of another kind) comes along.
    # shellcheck disable=SC2086
    dotnet publish "$project" -c Release -r "$rid" $options \
        -p:DebugType=none -p:PublishDocumentationFiles=false \
        --artifacts-path "$work/build-$rid" -o "$folder" -nologo -v quiet >"$work/build-$rid.log" 2>&1 || {
        cat "$work/build-$rid.log" >&2
        say "the $rid build failed"
        exit 1
    }
    # Debug symbols are for us, not for players.
    find "$folder" \( -name '*.dbg' -o -name '*.pdb' \) -delete
    sed "s/@VERSION@/$version/" tools/release/README.txt >"$folder/README.txt"
    cp tools/release/NOTICES.txt "$folder/"
    cp -r tools/release/licences "$folder/"
    case "$rid" in
        linux-x64) pack=$packages/microsoft.netcore.app.runtime.nativeaot.$rid/$runtime_version ;;
        *) pack=$packages/microsoft.netcore.app.runtime.$rid/$runtime_version ;;
    esac
    cp "$pack/LICENSE.TXT" "$folder/licences/dotnet-LICENSE.txt"
    cp "$pack/THIRD-PARTY-NOTICES.TXT" "$folder/licences/dotnet-THIRD-PARTY-NOTICES.txt"
    if [ "$rid" = linux-x64 ]; then
        cp tools/release/linux/bingo75.desktop "$folder/"
        install -m 755 tools/release/linux/install.sh "$folder/"
        for size in $sizes; do
            install -D -m 644 "assets/icon/bingo75-$size.png" "$folder/icons/hicolor/${size}x${size}/apps/bingo75.png"
        done
    fi
    for file in $(must_hold "$rid") assets/icon/bingo75-16.png assets/fonts/display.ttf NOTICES.txt; do
        [ -e "$folder/$file" ] || { say "the $rid archive would lack $file"; exit 1; }
    done
    if [ "$rid" = linux-x64 ]; then
        archive=$out/$name.tar.gz
        tar -C "$work" --sort=name --owner=0 --group=0 --numeric-owner -czf "$archive" "$name"
    else
        archive=$out/$name.zip
        rm -f "$archive"
        (cd "$work" && zip -q -r -X "$archive" "$name")
    fi
    say "$(basename "$archive"): $(du -h "$archive" | cut -f1), $(du -sh "$folder" | cut -f1) unpacked"
done
