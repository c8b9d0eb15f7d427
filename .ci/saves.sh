# Whatever ends the real program, and whatever the disk refuses, the next start has the last whole save.

# The game refreshes its backup as soon as it has read the main file, and only if that was whole.
has_loaded() { has_logged '^Game: saved to backup'; }

has_saved() { has_logged '^Game: saved$'; }

time_played() { saved .TotalTimePlayed; }

# comes_back: a start reads the main file and plays on from there.
comes_back() {
  local before
  before=$(time_played) && start_game -- --no-opengl && eventually has_loaded && eventually minimise_until has_saved &&
    stop_game && logged_no_error && saved ".TotalTimePlayed > $before" >/dev/null
}

# A minimised game only naps, so it waits for the game to load, or it would hold the loading up for the whole kill.
keep_saving() {
  until has_loaded; do
    ! has_ended || return
    sleep 0.02
  done
  while xdotool windowminimize "$window" sleep 0.03 windowactivate "$window" sleep 0.05 getwindowname "$window"; do :; done
} >/dev/null 2>&1

# Anywhere in the first five seconds: loading, refreshing the backup, paying the absence, or saving many times a second.
kill_at_a_random_moment() {
  local before saver moment=$((RANDOM % 5)).$((RANDOM % 10))$((RANDOM % 10))
  before=$(time_played) && start_game -- --no-opengl || return
  keep_saving &
  saver=$!
  sleep "$moment"
  kill_game || return
  wait "$saver"
  echo "killed after $moment s and $(grep -c '^Game: saved' "$out/$name.log") saves"
  logged_no_error && saved ".TotalTimePlayed >= $before" >/dev/null &&
    { ! has_saved || saved ".TotalTimePlayed > $before" >/dev/null; }
}

survive_random_kills() {
  local round
  lab late-game "$out/$name" || return
  for ((round = 0; round < ${KILLS:-4}; round++)); do
    kill_at_a_random_moment || return
  done
  comes_back
}

# A save takes a millisecond, which a random kill seldom hits. strace kills just as the save makes that system call.
survive_a_kill_at() {
  local save=$out/$name/game342.state
  lab late-game "$out/$name" && cp "$save" "$out/$name.before" || return
  launch strace -D -o /dev/null -P "$save.tmp" -e "inject=$1:signal=KILL" -- --no-opengl
  eventually is_killed_saving 2>/dev/null && ends_with 137 && cmp "$save" "$out/$name.before" && comes_back
}

is_killed_saving() { has_ended || { has_loaded && find_window && minimise_until has_ended; }; }

failed_saves() { grep -c '^Error: .*game342' "$out/$name.log"; }

has_failed_more_than() { (($(failed_saves) > $1)); }

fail_a_save() { minimise_until has_failed_more_than "$(failed_saves)"; }

# The runtime keeps compiled code in a file in memory, which the limit forbids too, unless told to do without.
survive_a_disk_that_takes_nothing() {
  local save=$out/$name/game342.state
  lab late-game "$out/$name" && cp "$save" "$out/$name.before" &&
    start_game prlimit --fsize="$1" env DOTNET_EnableWriteXorExecute=0 -- --no-opengl &&
    eventually fail_a_save && eventually fail_a_save &&
    stop_game && ! has_saved && cmp "$save" "$out/$name.before" && comes_back
}

stage_saves() {
  local call bytes
  check 'Publishing, and a desktop' open_desktop || return
  check 'Kills at random moments' scenario killed survive_random_kills
  for call in pwrite64 fsync rename; do
    check "A kill at a save's $call" scenario "killed-at-$call" survive_a_kill_at "/^$call"
  done
  for bytes in 0 4096; do
    check "No file may pass $bytes bytes" scenario "limit-$bytes" survive_a_disk_that_takes_nothing "$bytes"
  done
}
