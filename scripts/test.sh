#!/usr/bin/env bash
# Runs every test: the headless engine and game tests, then the window tests under a
# virtual display. Ends non-zero when any test fails. The display must not reset when a test's
# window closes (the default): the next test's window could then find no display and crash.
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/install-deps.sh
dotnet restore RoomEscape.slnx
dotnet build RoomEscape.slnx -c Release --no-restore
status=0
dotnet test tests/Engine.Tests -c Release --no-build || status=1
dotnet test tests/Game.Tests -c Release --no-build || status=1
dotnet test tests/Ads.Tests -c Release --no-build || status=1
dotnet test tests/DevTools.Tests -c Release --no-build || status=1
# A virtual display numbered away from the ones other runs on this machine pick first, so
# two runs started together never share (and tear down) one server.
xvfb-run -a -n $((200 + RANDOM % 700)) -s "-screen 0 1080x1920x24 -noreset" dotnet test tests/Window.Tests -c Release --no-build || status=1
exit $status
