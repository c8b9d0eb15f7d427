# A new player's first minute in the real window, held to what `Lab rehearse` saw without one.

readonly scenes=$out/scenes

# Breathing animals and the pointing hand stay well below this share of full contrast; another screen is well above it.
readonly largest_difference=0.035

# sees SCENE: the view, cut out of its letterbox, looks like the rehearsal's. Leaves the picture as $out/$name-SCENE.png.
sees() {
  local picture=$out/$name-$1.png difference
  photograph "$picture" &&
    difference=$(convert \( "$picture" -gravity center -crop 16:9 +repage \) "$scenes/$1.png" -alpha off -scale '64x36!' \
      -metric RMSE -compare -format '%[distortion]' info:) &&
    awk "BEGIN { exit !($difference < $largest_difference) }"
}

click_in() {
  local x y
  read -r x y <"$scenes/$1.aim"
  xdotool mousemove --window "$window" "$x" "$y" click 1
}

# go_from SCENE NEXT: clicks again if need be, for a window that has only just opened ignores a hasty click.
go_from() {
  eventually sees "$1" && eventually click_through "$1" "$2"
}

click_through() {
  ! sees "$1" || click_in "$1"
  within 5 sees "$2"
}

collect() {
  eventually sees first-animal && click_in first-animal && minimise_until has_coins
}

has_coins() {
  saved '.NumSlotTapsOverall > 0 and .SoftValue.numerator > 0' >/dev/null 2>&1
}

asks_before_quitting() { xdotool key Escape && eventually sees leaving; }

# play_the_opening WAY [WRAPPER...] -- [OPTION...]: WAY is how the game must say that it draws.
play_the_opening() {
  local way=$1 launches
  shift
  start_game "$@" && eventually has_logged "Drawing $way" &&
    go_from consent welcome && go_from welcome empty-room && go_from empty-room choice &&
    go_from choice praise && go_from praise first-animal && eventually collect &&
    eventually sees first-animal && asks_before_quitting && stop_game && logged_no_error &&
    launches=$(saved .NumAppLaunces) || return

  start_game "$@" && eventually sees return &&
    resize_to 900 800 && eventually sees return && resize_to 1440 810 && eventually sees return &&
    close_the_window && ends_with 0 && logged_no_error &&
    saved ".NumAppLaunces == $launches + 1 and .Slots[0].IsActive and .SoftValue.numerator > 0" >/dev/null
}

resize_to() { timeout "$patience" xdotool windowsize --sync "$window" "$1" "$2"; }

close_the_window() { xdotool key alt+F4; }

# refuses WORDS COMMAND...: the command must fail with one line, which holds those words.
refuses() {
  local words=$1 said
  shift
  said=$(timeout "$patience" "$@" 2>&1) && { echo "it did not fail"; return 1; }
  echo "$said"
  [[ $said == *"$words"* && $said != *$'\n'* ]]
}

start_two_copies() {
  start_game -- --no-opengl && refuses 'already running' "$program" --data-dir "$out/$name" && stop_game
}

stage_window() {
  check 'Publishing, and a desktop' open_desktop && check 'The opening, rehearsed' lab rehearse "$scenes" || return
  check 'No display' refuses 'no display' env -u DISPLAY "$program" --data-dir "$out/no-display"
  # An OpenGL drawn in software, as under Xvfb, is passed over unless asked for.
  check 'The opening with OpenGL' scenario opengl play_the_opening 'with OpenGL' -- --opengl
  sound=none check 'The opening with neither OpenGL nor sound' \
    scenario cpu play_the_opening 'on the CPU' env SDL_OPENGL_LIBRARY=missing --
  check 'A second copy' scenario twice start_two_copies
}
