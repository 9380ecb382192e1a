#!/usr/bin/env bash
# The seeded random player over the whole game, headless, on a real save file: from the start-up screen
# on, it presses whatever answers, presses anywhere, drags, presses keys and waits, and now and then plays
# a round carefully to its end, for M simulated minutes per seed. After every frame it checks that
# nothing is in the log at the error level, that coins, tickets, trophies and avatars change only by the
# game's own rules (and never below zero), that an entry costs 3 tickets a card, that each object kept
# across scenes is there once and no panel is open twice, that something answers a press at least every
# 30 s, and that memory stays flat. A seed that breaks a rule prints what broke and the shortest list of
# actions found that still breaks it.
#
# Usage: tools/random-play.sh [--seed S] [--seeds N] [--minutes M]
#   --seed S     the first seed (default 1); --seeds N plays N seeds from it (default 1)
#   --minutes M  simulated minutes per seed (default 5; 60 for a long run)
# Exit code 0 when every seed kept every rule, 1 when one did not, 2 for a bad option.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build tools/Bingo75.RandomPlay -c Release -nologo -v q >/dev/null
exec dotnet tools/Bingo75.RandomPlay/bin/Release/net10.0/Bingo75.RandomPlay.dll "$@"
