# What the steps in .ci/window are written with. Nothing here waits for a fixed time: it polls until a condition holds.

readonly game=$PWD/src/Korvastil.Desktop/bin/Release/net10.0/Korvastil.Desktop
readonly tools=$PWD/tools/Korvastil.Tools/bin/Release/net10.0/Korvastil.Tools
readonly output=$PWD/artifacts/ci/window
readonly patience_seconds=60

failures=0
run=''    # the name of the present run, which is also its folder under $output
program=("$game") # how launch starts the game, which a run may change
pid=''    # the game's process, while it runs
window='' # its X window

# step DESCRIPTION COMMAND...
step() {
  if "${@:2}"; then
    echo "ok   $run: $1"
  else
    echo "FAIL $run: $1"
    failures=$((failures + 1))
    return 1
  fi
}

eventually() {
  local deadline=$((SECONDS + patience_seconds))
  until "$@"; do
    ((SECONDS < deadline)) || return 1
    sleep 0.1
  done
}

# Like eventually, but gives up at once when the game has died.
while_playing() {
  eventually holds_or_game_is_gone "$@" && is_running
}

holds_or_game_is_gone() { ! is_running || "$@"; }
is_running() { kill -0 "$pid" 2>/dev/null; }
is_gone() { ! is_running; }

# Without a window manager there is no focus, minimising or close button to try.
start_desktop() {
  rm -rf "$output"
  mkdir -p "$output"
  unset WAYLAND_DISPLAY
  openbox --sm-disable >/dev/null 2>&1 &
  window_manager=$!
  trap 'kill -KILL $window_manager $pid 2>/dev/null' EXIT
  eventually xdotool get_desktop >/dev/null 2>&1
}

# Gives the steps that follow a fresh data directory.
begin_run() {
  run=$1
  program=("$game")
  mkdir -p "$output/$run"
}

data_dir() { echo "$output/$run/data"; }
log_file() { echo "$(data_dir)/logs/korvastil.log"; }
has_logged() { grep -qE -- "$1" "$(log_file)" 2>/dev/null; }
logs() { while_playing has_logged "$1"; }
logged_no_error() { [[ -s $(log_file) ]] && ! grep -E '^\S+ ERR ' "$(log_file)"; }

# launch OPTION...: starts the game from an unrelated working directory and waits for its first picture.
launch() {
  [[ -z $pid ]] || kill -KILL "$pid" 2>/dev/null
  rm -f "$(log_file)"
  # A shell starts background commands with SIGINT ignored.
  env --chdir=/ --default-signal=INT "${program[@]}" --data-dir "$(data_dir)" --seed 1 "$@" >>"$output/$run/console.txt" 2>&1 &
  pid=$!
  logs '\[Window\] Showing' && window=$(xdotool search --all --onlyvisible --pid "$pid" --name '^Korvastil$')
}

exits_cleanly() {
  eventually is_gone && wait "$pid" && pid='' && has_logged '\[Desktop\] Quit' && logged_no_error
}

close() { xdotool windowactivate --sync "$window" key alt+F4 && exits_cleanly; }
signal() { kill "-$1" "$pid" && exits_cleanly; }

# refuses STATUS TEXT COMMAND...: the command ends with that status and one line that holds the text.
refuses() {
  local said status
  said=$(timeout "$patience_seconds" "${@:3}" 2>&1)
  status=$?
  [[ $status == "$1" && $said == *"$2"* && $said != *$'\n'* ]] || { echo "     status $status: $said"; return 1; }
}

picture() { echo "$output/$run/$1.png"; }
capture() { import -silent -window "$window" "$(picture "$1")"; }

# The share of pixels, in thousandths, in which two pictures of one size plainly differ.
difference() {
  convert "$1" "$2" -alpha off -compose difference -composite -separate -evaluate-sequence max -threshold 12% \
    -format '%[fx:round(1000*mean)]' info:
}

is_alike() { (($(difference "$1" "$2") <= 20)); }

# shows NAME [WxH]: captures the window once it has that size, is painted up to its far corner, and has come to rest.
shows() { while_playing is_painted_and_still "$1" "${2:-1600x900}"; }

is_painted_and_still() { is_painted "$@" && captures_alike "$1-again" "$(picture "$1")" && rm "$(picture "$1-again")"; }

is_painted() {
  capture "$1" && [[ $(identify -format '%wx%h' "$(picture "$1")") == "$2" ]] &&
    (($(convert "$(picture "$1")" -gravity SouthEast -crop 15%x15%+0+0 -format '%k' info:) > 1))
}

# looks_like NAME FILE: captures the window until it matches the picture in the file.
looks_like() { while_playing captures_alike "$@"; }
captures_alike() { capture "$1" && is_alike "$(picture "$1")" "$2"; }

# click X Y: in window pixels from the top left.
click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }

# drag X Y TO_X TO_Y: by way of the midpoint, so that the game sees the pointer travel.
drag() {
  xdotool mousemove --window "$window" "$1" "$2" mousedown 1 sleep 0.1 \
    mousemove --window "$window" $((($1 + $3) / 2)) $((($2 + $4) / 2)) sleep 0.1 \
    mousemove --window "$window" "$3" "$4" sleep 0.1 mouseup 1
}

# click_changes_picture X Y NAME: keeps the pictures as NAME-before and NAME.
click_changes_picture() {
  capture "$3-before" && click "$1" "$2" && while_playing captures_change "$3" "$(picture "$3-before")"
}

captures_change() { capture "$1" && ! is_alike "$(picture "$1")" "$2"; }
