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

# Starts the game afresh in the background, with a log of this run alone, and waits until it logs the given line.
start_game() {
  rm -f "$data/game.log"
  "${game[@]}" &
  running=$!
  wait_for_log "$1"
  window=$(xdotool search --name '^Vardelo$')
}

# Asks the game to quit, and sees that it did so cleanly and logged no error.
quit_game() {
  local found=0
  kill -TERM "$running"
  wait "$running" || fail "The game did not quit cleanly."
  grep -A8 -E ' (Error|Critical): ' "$data/game.log" || found=$?
  ((found == 1)) || fail "The game logged errors, or its log could not be read."
}

refuses "no display" env -u DISPLAY "${game[@]}"

start_virtual_display
start_game 'Opened the scene Main'
xdotool windowsize "$window" 1000 640 sleep 1
refuses "already" "${game[@]}"

quit_game
[[ -s $data/save.db ]] || fail "The game left no save."

# A software driver has the best preset draw the view off the screen and then onto the window, and the others draw it
# straight onto the window, where each picture goes up only as the next is begun. Nothing above looks at the window:
# the middle of the main menu's left half, where the garage is, must not be black on either.
install_missing sqlite3 x11-apps imagemagick
cp "$data/save.db" "$data/first-start.db"
for quality in 0 2; do
  cp "$data/first-start.db" "$data/save.db"
  sqlite3 "$data/save.db" "update entries set value = $quality where key = 'resolutionType'"
  start_game 'Showed the scene Main'
  # A new player's second start offers the wheel of fortune and then the day's reward; Escape closes each.
  sleep 4
  xdotool key Escape sleep 2 key Escape sleep 2
  eval "$(xdotool getwindowgeometry --shell "$window")"
  lightness=$(xwd -silent -id "$WINDOW" | convert xwd:- -crop "$((WIDTH / 2))x$((HEIGHT * 2 / 5))+0+$((HEIGHT * 3 / 10))" \
    -colorspace Gray -format '%[fx:mean]' info:)
  quit_game
  awk -v lightness="$lightness" 'BEGIN { exit !(lightness > 0.05) }' ||
    fail "On preset $quality the window showed a black view (lightness $lightness)."
  echo "The window showed the view on preset $quality (lightness $lightness)."
done
echo "The window opened, ran and quit."
