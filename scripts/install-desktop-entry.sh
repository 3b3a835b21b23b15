#!/usr/bin/env bash
# Puts the game in the desktop's launcher: a desktop entry and the icon in the user's XDG folders, starting the
# build that scripts/play.sh makes (out/desktop). --uninstall takes both away again.
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
data="${XDG_DATA_HOME:-$HOME/.local/share}"
entry="$data/applications/vesk-dress-up.desktop"
icon="$data/icons/hicolor/256x256/apps/vesk-dress-up.png"

refresh() {
  command -v update-desktop-database >/dev/null && update-desktop-database -q "$data/applications" || true
  command -v gtk-update-icon-cache >/dev/null && gtk-update-icon-cache -q -t "$data/icons/hicolor" || true
}

if [ "${1:-}" = "--uninstall" ]; then
  rm -f "$entry" "$icon"
  refresh
  echo "Removed $entry and $icon"
  exit 0
fi

if [ $# -gt 0 ]; then
  echo "Usage: bash scripts/install-desktop-entry.sh [--uninstall]" >&2
  exit 2
fi

if [ ! -x "$root/out/desktop/Vesk.Desktop" ]; then
  echo "No build in out/desktop yet: run bash scripts/play.sh once first" >&2
  exit 1
fi

mkdir -p "$(dirname "$entry")" "$(dirname "$icon")"
cp "$root/content/Resources/UI/window-icon.png" "$icon"
# Quoted and escaped as desktop entries want it, for a checkout in a folder with spaces or quotes.
exec_path="$(printf '%s' "$root/out/desktop/Vesk.Desktop" | sed -e 's/[\\]/\\\\\\\\/g' -e 's/["`$]/\\\\&/g' -e 's/%/%%/g')"
cat > "$entry" <<ENTRY
[Desktop Entry]
Type=Application
Name=Vesk Dress Up
Comment=Dress up a character and keep the looks you make
Exec="$exec_path"
Icon=vesk-dress-up
Terminal=false
Categories=Game;
StartupWMClass=vesk-dress-up
ENTRY
refresh
echo "Installed $entry and $icon"
