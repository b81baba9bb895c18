#!/usr/bin/env bash
# Starts the built game in a real window on a display of its own, and sees that it refuses, runs and quits as it should.
source "$(dirname "$0")/common.sh"

data="$root/artifacts/try-window"
game=(dotnet "$root/artifacts/bin/Vardelo.Desktop/release/Vardelo.dll" --data-dir "$data")
rm -rf "$data"

refuses() {
  local reason=$1 said
  shift
  # A second game that wrongly opens would otherwise keep the check waiting for good.
  said=$(timeout 60 "$@" 2>&1) && fail "The game started although: $reason"
  [[ $said == *"$reason"* && $said != *$'\n'* ]] || fail "Expected one line about \"$reason\", got: $said"
}

wait_for_log() {
  for _ in {1..900}; do
    grep -q "$1" "$data/game.log" 2>/dev/null && return
    kill -0 "$running" || break
    sleep 0.1
  done
  kill "$running" || true
  fail "The game never logged \"$1\": $(cat "$data/game.log")"
}

refuses "no display" env -u DISPLAY "${game[@]}"

start_virtual_display
"${game[@]}" &
running=$!
wait_for_log 'Opened the scene Main'
window=$(xdotool search --name '^Vardelo$')
xdotool windowsize "$window" 1000 640 sleep 1
refuses "already" "${game[@]}"

kill -TERM "$running"
wait "$running" || fail "The game did not quit cleanly."
found=0
grep -A8 -E ' (Error|Critical): ' "$data/game.log" || found=$?
((found == 1)) || fail "The game logged errors, or its log could not be read."
[[ -s $data/save.db ]] || fail "The game left no save."
echo "The window opened, ran and quit."
