# What the game costs while it stands open and nobody plays, in the real window. The machine may be shared, so the figures
# are reported and never held to a mark; only a game that cannot be run or measured fails.

readonly measured_seconds=10

# Long enough for a popup's entrance or exit to be over, so that each figure is of the state and not of the change.
readonly settle_seconds=1.5

# A late game starts with the welcome back, and may go on to an offer or two, which Escape closes. Once nothing is open,
# Escape asks whether to leave: the room in the picture taken just before that is clear.
reach_the_question() {
  click_in return && sleep "$settle_seconds" && photograph "$out/$name-room.png" &&
    xdotool key --window "$window" Escape && within 5 sees leaving
}

# Staying may bring an offer up, at once or a moment later. The figure counts only if the room was clear all along.
measure_the_room() {
  within 3 looks_like "$out/$name-room.png" || { xdotool key --window "$window" Escape; return 1; }
  room=$(share_of_a_core) && looks_like "$out/$name-room.png"
}

# The shop's window lies over a blurred still of the room: nothing behind it moves. An offer that came up first is closed.
open_the_shop() {
  click_in late-room && within 5 sees shop || { xdotool key --window "$window" Escape; return 1; }
}

# looks_like PICTURE: the window looks as it did in that photograph.
looks_like() {
  local difference
  photograph "$out/$name-now.png" &&
    difference=$(convert "$out/$name-now.png" "$1" -alpha off -scale '64x36!' -metric RMSE -compare -format '%[distortion]' \
      info:) && awk "BEGIN { exit !($difference < $largest_difference) }"
}

# share_of_a_core: of the game over $measured_seconds, in %, from the time that the kernel counted for it.
share_of_a_core() {
  local before after start end
  sleep "$settle_seconds"
  before=$(ticks) && start=$EPOCHREALTIME && sleep "$measured_seconds" && after=$(ticks) && end=$EPOCHREALTIME || return
  awk -v ticks=$((after - before)) -v hz="$(getconf CLK_TCK)" -v start="$start" -v end="$end" \
    'BEGIN { printf "%.1f\n", 100 * ticks / hz / (end - start) }'
}

# Its user and system time, fields 14 and 15 of the line; the name before them may hold spaces, so it goes first.
ticks() {
  local fields
  read -ra fields < <(sed 's/^.*) //' "/proc/$game/stat") && echo $((fields[11] + fields[12]))
}

resident_megabytes() { awk '$1 == "VmRSS:" { printf "%.0f\n", $2 / 1024 }' "/proc/$game/status"; }

# measure_idle LABEL OPTION...: prints a line of figures for the game in $program, whose data folder is $out/$name.
measure_idle() {
  local label=$1 popup room shop minimised memory
  shift
  lab late-game "$out/$name" && start_game -- "$@" && eventually has_logged '^Drawing' && resize_to 1280 720 &&
    eventually reach_the_question && xdotool mousemove 0 0 && popup=$(share_of_a_core) && sees leaving &&
    xdotool key --window "$window" Escape && eventually measure_the_room && memory=$(resident_megabytes) &&
    eventually open_the_shop && xdotool mousemove 0 0 && shop=$(share_of_a_core) && sees shop &&
    click_in shop && timeout "$patience" xdotool windowminimize --sync "$window" && minimised=$(share_of_a_core) &&
    stop_game || return
  printf '%-12s %14s %14s %14s %14s %12s\n' "$label" "$room %" "$popup %" "$shop %" "$minimised %" "$memory MB"
}

# BASELINE=FOLDER measures another published game beside this one, in the same run, for a before and after.
stage_idle() {
  check 'Publishing, and a desktop' open_desktop || return
  [[ -s $scenes/shop.aim ]] || check 'The opening, rehearsed' lab rehearse "$scenes" || return
  echo "--- At rest, 1280 x 720, drawn on the CPU, $measured_seconds s each, in % of one core"
  printf '%-12s %14s %14s %14s %14s %12s\n' 'build' 'full room' 'question' 'shop' 'minimised' 'memory'
  check 'This build at rest' scenario idle measure_idle this --no-opengl
  [[ -z ${BASELINE:-} ]] || program=$BASELINE/Quembly check 'The baseline at rest' \
    scenario idle-baseline measure_idle baseline --no-opengl
}
