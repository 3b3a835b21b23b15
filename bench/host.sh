#!/usr/bin/env bash
# The host benchmarks in one command: bash bench/host.sh [start|idle|stars|play|memory|equip|submit|camera|all] [--quick]
# Publishes the game as scripts/play.sh does and the bare window the same way, builds the benchmarks, and runs them
# in the real window (under Xvfb when there is no display).
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/setup-machine.sh
dotnet publish src/Desktop -c Release -r linux-x64 --self-contained false -o out/desktop -v quiet -nologo
dotnet publish bench/BareWindow -c Release -r linux-x64 --self-contained false -p:PublishReadyToRun=true -o out/bare-window -v quiet -nologo
dotnet build bench/HostBench -c Release -v quiet -nologo
run=(dotnet bench/HostBench/bin/Release/net10.0/Vesk.HostBench.dll "${@:-all}")
if [ -n "${DISPLAY:-}" ]; then
  "${run[@]}"
else
  xvfb-run -a -s "-screen 0 1280x1024x24" "${run[@]}"
fi
