#!/usr/bin/env bash
# Wins level 1 in the real window with a real mouse, then checks that the win was saved. It needs an X display.
# Usage: win-first-level.sh GAME.dll DEVKIT.dll
set -euo pipefail

data=$(mktemp -d)
SDL_AUDIO_DRIVER=dummy dotnet "$1" --data-dir "$data" >"$data/log" 2>"$data/errors" &
game=$!
trap 'kill "$game" 2>/dev/null || true; rm -rf "$data"' EXIT

fail() {
    echo "$1" >&2
    cat "$data/log" "$data/errors" >&2
    exit 1
}

window=$(timeout 60 xdotool search --sync --onlyvisible --name Skeinwork) || fail "No window opened."
eval "$(xdotool getwindowgeometry --shell "$window")"
read -r from_x from_y to_x to_y < <(dotnet "$2" first-move "$WIDTH" "$HEIGHT")

# The loading screen takes as long as the machine needs. A drag on it, or from the emptied slot, does nothing.
until grep -q "displayed combo: 2" "$data/log"; do
    ((SECONDS < 90)) || fail "The two ropes were not freed."
    xdotool mousemove --window "$window" "$from_x" "$from_y" mousedown 1 sleep 0.2 \
        mousemove --window "$window" "$to_x" "$to_y" sleep 0.4 mouseup 1 sleep 3
done

kill -TERM "$game"
wait "$game" || fail "The game did not close cleanly."
grep -Eq '"LevelNumber": ?2\b' "$data/preferences.json" || fail "The win was not saved."
echo "Won and saved."
