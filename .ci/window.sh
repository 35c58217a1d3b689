# Starts the published game on a virtual display, acts on it as a player does, and watches what comes of it.
PATIENCE_SECONDS=120

# A screen that the game has drawn has thousands; a black or a blank window has one.
ENOUGH_COLOURS=1000

# How far red must outweigh blue, on average over a region, for its tones to be warm.
WARMTH=40

game_pid=
display_pids=()

start_display() {
  Xvfb -displayfd 3 -screen 0 1920x1080x24 3>"$scratch/display" 2>/dev/null &
  display_pids+=($!)
  eventually test -s "$scratch/display" || return
  export DISPLAY=":$(<"$scratch/display")"
  # Full screen, minimising and the close button are a window manager's doing.
  openbox --startup "touch $scratch/managed" >/dev/null 2>&1 &
  display_pids+=($!)
  eventually test -e "$scratch/managed"
}

stop_display() { kill -KILL $game_pid 2>/dev/null; kill "${display_pids[@]}" 2>/dev/null; }

# Tries a command until it succeeds, patience runs out, or the game has died.
eventually() {
  local deadline=$((SECONDS + PATIENCE_SECONDS))
  until "$@"; do
    ((SECONDS < deadline)) && { [[ -z $game_pid ]] || is_running; } || { "$@"; return; }
    sleep 0.2
  done
}

refuses_without_display() {
  local said
  ! said=$(timeout $PATIENCE_SECONDS "$scratch/game/Slackwater" --data-dir "$scratch/unseen" 2>&1) &&
    [[ $said == *"needs a display"* && $said != *$'\n'* ]]
}

launch() {
  (cd / && exec "$scratch/game/Slackwater" --data-dir "$scratch/player" "$@") 2>"$scratch/said.txt" &
  game_pid=$!
  eventually find_window && xdotool windowactivate --sync "$window"
}

find_window() { window=$(xdotool search --onlyvisible --name '^Slackwater$'); }

is_running() { kill -0 "$game_pid" 2>/dev/null; }

has_ended() { ! is_running; }

# Closes the window; the game must end by itself, with success and with no error in its log.
close_window() {
  xdotool key alt+F4
  eventually has_ended || kill -KILL "$game_pid"
  wait "$game_pid"
  local status=$?
  game_pid=
  ((status == 0)) && ! grep -qE '^[0-9:.]+ Error ' "$scratch/player/slackwater.log" || { cat "$scratch/said.txt"; false; }
}

# click X Y, in pixels of a 1920 x 1080 screenshot. The window must be 16:9.
# After a chained sleep, xdotool's own click arrives twice; a press and a release arrive once.
click() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  xdotool mousemove --window "$window" $(($1 * WIDTH / 1920)) $(($2 * HEIGHT / 1080)) sleep 0.1 mousedown 1 sleep 0.05 mouseup 1
}

press() { xdotool key "$1"; }

# until_it EFFECT... -- ACTION...: repeats an action, as a player does while a screen is still coming in, until it has its effect.
until_it() {
  local effect=()
  while [[ $1 != -- ]]; do effect+=("$1"); shift; done
  shift
  eventually try_action "$@"
}

try_action() { "${effect[@]}" || { "$@"; sleep 0.5; "${effect[@]}"; }; }

logs() { grep -qF "$1" "$scratch/player/slackwater.log"; }

is_in_scene() { [[ $(grep -o 'Scene: .*' "$scratch/player/slackwater.log" | tail -1) == "Scene: $1" ]]; }

has_saved() { grep -qsE "${2:-.}" "$scratch/player/Data/$1"; }

has_size() { xdotool getwindowgeometry "$window" | grep -q "Geometry: $1$"; }

# A second copy on the same saves says so in one line and in a message box, which Return closes, and leaves the first
# one playing.
second_copy_refuses() {
  local copy box status said
  (cd / && exec "$scratch/game/Slackwater" --data-dir "$scratch/player") 2>"$scratch/second.txt" &
  copy=$!
  if box=$(eventually find_named 'Slackwater is already running'); then
    xdotool windowactivate --sync "$box" key Return
  else
    kill -KILL $copy
  fi
  wait $copy
  status=$?
  said=$(<"$scratch/second.txt")
  xdotool windowactivate --sync "$window"
  ((status == 1)) && [[ -n $box && $said == *"is already running"* && $said != *$'\n'* ]] && is_running
}

# A message box's title is not the kind of name that xdotool searches.
find_named() { xwininfo -name "$1" 2>/dev/null | grep -oE -m1 '0x[0-9a-f]+'; }

# The first window on a screen smaller than it likes, with no window manager and then with one, lies wholly on the
# screen, frame and all.
fits_a_small_screen() {
  local small=() status
  Xvfb -displayfd 3 -screen 0 1000x1000x24 3>"$scratch/small" 2>/dev/null &
  small+=($!)
  eventually test -s "$scratch/small" && {
    local -x DISPLAY=":$(<"$scratch/small")"
    opens_wholly_on 1000 1000 &&
      { openbox --startup "touch $scratch/small-managed" >/dev/null 2>&1 & small+=($!); } &&
      eventually test -e "$scratch/small-managed" &&
      opens_wholly_on 1000 1000
  }
  status=$?
  kill "${small[@]}"
  return $status
}

opens_wholly_on() {
  local copy window
  rm -rf "$scratch/small-player"
  "$scratch/game/Slackwater" --data-dir "$scratch/small-player" 2>/dev/null &
  copy=$!
  window=$(eventually xdotool search --onlyvisible --name '^Slackwater$') && eventually lies_wholly_on "$@"
  local status=$?
  kill -KILL $copy
  wait $copy 2>/dev/null
  return $status
}

# lies_wholly_on WIDTH HEIGHT: the window and the frame that a window manager gives it.
lies_wholly_on() {
  local WINDOW X Y WIDTH HEIGHT SCREEN left=0 right=0 top=0 bottom=0
  eval "$(xdotool getwindowgeometry --shell "$window")"
  read -r left right top bottom < <(xprop -id "$window" _NET_FRAME_EXTENTS | grep -oE '[0-9]+' | tr '\n' ' ')
  ((X - ${left:-0} >= 0 && Y - ${top:-0} >= 0 && X + WIDTH + ${right:-0} <= $1 && Y + HEIGHT + ${bottom:-0} <= $2))
}

# Keeps the part of the display that the window covers, as a player sees it, scaled to 1920 x 1080 with 8 bits a colour.
# It is read from the screen, so a frame that the game drew but never put on the screen does not count.
snap() {
  local place left top width height
  place=$(xwininfo -id "$window") || return
  read -r left top width height < <(sed -nE 's/^ *(Absolute upper-left [XY]|Width|Height): +(-?[0-9]+)$/\2/p' <<<"$place" |
    paste -sd ' ')
  xwd -root -silent | xwdtopnm 2>/dev/null | pamcut -left "$left" -top "$top" -width "$width" -height "$height" 2>/dev/null |
    pamscale -width 1920 -height 1080 | pamdepth 255 >"$scratch/screen.ppm" && [[ -s $scratch/screen.ppm ]]
}

shows_a_picture() { snap && (($(ppmhist -noheader "$scratch/screen.ppm" | wc -l) >= ENOUGH_COLOURS)); }

# looks_warm X Y WIDTH HEIGHT: in pixels of a 1920 x 1080 screenshot, the region leans to red and orange on average.
looks_warm() {
  local red green blue
  shows_a_picture || return
  read -r red green blue < <(pamcut -left "$1" -top "$2" -width "$3" -height "$4" "$scratch/screen.ppm" |
    pamscale -width 1 -height 1 | pnmtoplainpnm | tail -n 1)
  ((red >= green && red > blue + WARMTH))
}
