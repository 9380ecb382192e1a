#!/usr/bin/env bash
# Plays the scripted runs of tools/Bingo75.SceneDump on a revision and on the working tree, and says
# whether they draw, sound, save and log exactly the same. Usage: tools/compare-scenes.sh [REV] [RUN]
# (REV defaults to HEAD; RUN picks the runs whose name holds it). The dumps stay in the folder it names.
set -euo pipefail
cd "$(dirname "$0")/.."
rev="${1:-HEAD}"
only="${2:-}"
out="$(mktemp -d "${TMPDIR:-/tmp}/scene-dump.XXXXXX")"
git worktree add --detach --quiet "$out/tree" "$rev"
trap 'git worktree remove --force "$out/tree"' EXIT
dotnet run -c Release --project "$out/tree/tools/Bingo75.SceneDump" -- "$out/before" "$only" >/dev/null
dotnet run -c Release --project tools/Bingo75.SceneDump -- "$out/after" "$only" >/dev/null
if diff -rq "$out/before" "$out/after"; then
  echo "same draws, sounds, saves and logs as $rev ($out)"
else
  echo "differs from $rev: diff -r $out/before $out/after"
  exit 1
fi
