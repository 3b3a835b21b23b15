#!/usr/bin/env bash
# Sets the machine up, builds the game ahead of time (ReadyToRun: it starts without waiting for the JIT) into out/desktop,
# and plays it; options are passed on to the game (--help lists them).
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/setup-machine.sh
dotnet publish src/Desktop -c Release -r linux-x64 --self-contained false -o out/desktop -v quiet -nologo
exec out/desktop/Vesk.Desktop "$@"
