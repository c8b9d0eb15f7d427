# The published game on a desktop of its own. Everything here waits for an outcome and never for a time, so a busy machine
# is only slower. A game is known by its $name: its data folder is $out/$name, and its log $out/$name.log.

# Another build's may stand in for it, as in `program=... some_function`.
program="$out/published game/Quembly"
readonly patience=90
desktop=()
game=
window=

# eventually COMMAND...: tries the command until it succeeds.
eventually() { within "$patience" "$@" || { echo "gave up waiting for: $*"; return 1; }; }

# within SECONDS COMMAND...
within() {
  local end=$((SECONDS + $1))
  shift
  until "$@"; do
    ((SECONDS < end)) || return
    sleep 0.1
  done
}

open_desktop() {
  [[ -x $program ]] || dotnet publish src/Quembly.Desktop -c Release -o "${program%/*}" -v q || return
  ((${#desktop[@]} == 0)) || return 0
  Xvfb -displayfd 3 -screen 0 1600x1000x24 -nolisten tcp -noreset 3>"$out/display" 2>"$out/xvfb.log" &
  desktop+=($!)
  eventually test -s "$out/display" || return
  DISPLAY=:$(<"$out/display")
  export DISPLAY
  unset WAYLAND_DISPLAY
  openbox --startup "touch '$out/managed'" >"$out/openbox.log" 2>&1 &
  desktop+=($!)
  eventually test -e "$out/managed"
}

close_desktop() {
  [[ -z $game ]] || kill_game
  ((${#desktop[@]} == 0)) || kill "${desktop[@]}" 2>/dev/null
}

# launch [WRAPPER...] -- [OPTION...]: sets $game to the process. It gets no PATH to find .NET or npm on, and speaks English.
launch() {
  local wrapper=()
  while [[ $1 != -- ]]; do
    wrapper+=("$1")
    shift
  done
  shift
  : >"$out/$name.log"
  # Through a pipe, so that a limit on the game's files spares its log.
  (cd / && exec "${wrapper[@]}" env -u DOTNET_ROOT -u LANGUAGE PATH=/nowhere LC_ALL=C.UTF-8 SDL_AUDIO_DRIVER="${sound:-dummy}" \
    "$program" --data-dir "$out/$name" "$@") > >(cat >>"$out/$name.log") 2>&1 &
  game=$!
}

# start_game [WRAPPER...] -- [OPTION...]: also sets $window.
start_game() { launch "$@" && eventually find_window; }

find_window() { window=$(xdotool search --onlyvisible --name '^Quembly$' 2>/dev/null); }

has_ended() { ! kill -0 "$game" 2>/dev/null; }

has_no_window() { ! xdotool search --name '^Quembly$' >/dev/null 2>&1; }

# ends_with CODE: the game must leave by itself, with that exit code.
ends_with() {
  eventually has_ended 2>/dev/null || kill -KILL "$game"
  wait "$game" 2>/dev/null
  local status=$?
  game=
  eventually has_no_window
  ((status == $1)) || { echo "exit code $status"; tail "$out/$name.log"; return 1; }
}

stop_game() { kill -TERM "$game"; ends_with 0; }

kill_game() { kill -KILL "$game"; ends_with 137; } 2>/dev/null

# scenario NAME FUNCTION [ARGUMENT...]: leaves no game running, whatever happens.
scenario() {
  local name=$1
  shift
  "$@" && return
  [[ -z $game ]] || { photograph "$out/$name-failed.png"; kill_game; }
  tail "$out/$name.log"
  return 1
}

has_logged() { grep -q "$1" "$out/$name.log"; }

# Nothing in these runs should go wrong, so a warning counts as much as an error.
logged_no_error() { ! grep -E '^(Error|Warning):' "$out/$name.log"; }

# saved FILTER: what jq makes of the saved game. Fails if that is false, or if the file is not a whole save.
saved() {
  local json
  json=$(lab show-save "$out/$name/game342.state") && jq -e "$1" <<<"$json"
}

photograph() { xwd -silent -id "$window" 2>/dev/null | convert xwd:- "$1" 2>/dev/null; }

# minimise_until COMMAND...: a pause saves the game. Restored any sooner, it might never notice that it was minimised.
minimise_until() {
  xdotool windowminimize "$window" && within 5 "$@"
  local status=$?
  timeout "$patience" xdotool windowactivate --sync "$window" 2>/dev/null
  return "$status"
}
