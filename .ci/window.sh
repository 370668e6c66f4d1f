# The hands and eyes of play-window and play-wine. Points are those of scene files: from the screen's top left corner,
# 750 x 1334, with the device strip below it down to 1450. The window shows that column as large as fits, centred.
# Needs $game (the executable), $work (a scratch folder) and $shots (where pictures go).

readonly COLUMN_WIDTH=750 COLUMN_HEIGHT=1450

# How the game is started, and where it keeps its progress. The runner for another platform sets its own, after this.
start_game=(env "XDG_DATA_HOME=$work/home" "$game")
progress_folder=$work/home/PuzzleParade

fail() {
  echo "FAILED: $1" >&2
  if [[ -n ${pid:-} ]]; then
    [[ -z ${window:-} ]] || shot failure || true
    tail -n 20 "$work/log" >&2
  fi
  exit 1
}

# expect WHAT COMMAND...: waits for the command to succeed, since a busy machine may be slow to get there.
expect() {
  local what=$1 deadline=$((SECONDS + 20))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "$what"
    sleep 0.05
  done
  echo "ok: $what"
}

not() { ! "$@"; }

# never WHAT COMMAND...: watches for a second or two that the command does not succeed.
never() {
  local what=$1 deadline=$((SECONDS + 2))
  shift
  while ((SECONDS < deadline)); do
    ! "$@" || fail "$what"
    sleep 0.05
  done
  echo "ok: never $what"
}

# launch [PROGRESS [OPTION...]]: starts the game with that progress.json; without one, with whatever the last run left.
launch() {
  mkdir -p "$progress_folder"
  [[ -z ${1:-} ]] || echo "$1" >"$progress_folder/progress.json"
  : >"$work/log"
  "${start_game[@]}" --verbose "${@:2}" >>"$work/log" 2>&1 &
  pid=$!
  expect "the game starts" logged "The first picture is shown"
  expect "its window is there" find_window >/dev/null
}

# Fails when the last run's window goes in the middle of the search.
find_window() {
  window=$(xdotool search --all --pid "$pid" --name '^Puzzle Parade$' 2>/dev/null) &&
    xdotool windowfocus --sync "$window" && measure
}

quit() {
  kill "$pid" || fail "the game had ended by itself"
  wait "$pid" || true
  pid= window=
  ! grep -A5 'Exception' "$work/log" || fail "the game logged an exception"
}

measure() { eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"; }

resize() {
  xdotool windowmove "$window" 0 0 windowsize --sync "$window" "$1" "$2"
  measure
}

# move_then_resize X Y WIDTH HEIGHT: in one go, so that the game may hear of both in one frame.
move_then_resize() {
  local x y
  read -r x y < <(pixel_of "$1" "$2")
  xdotool mousemove --window "$window" "$x" "$y" windowmove "$window" 0 0 windowsize --sync "$window" "$3" "$4"
  measure
}

# pixel_of X Y: prints that point's place in the window.
pixel_of() {
  awk -v x="$1" -v y="$2" -v w="$WIDTH" -v h="$HEIGHT" -v cw=$COLUMN_WIDTH -v ch=$COLUMN_HEIGHT 'BEGIN {
    scale = w / cw < h / ch ? w / cw : h / ch
    printf "%.0f %.0f\n", w / 2 + (x - cw / 2) * scale, h / 2 + (y - ch / 2) * scale
  }'
}

move() {
  local x y
  read -r x y < <(pixel_of "$1" "$2")
  xdotool mousemove --window "$window" "$x" "$y"
}

press() { move "$1" "$2" && xdotool mousedown 1 sleep 0.05; }
release() { xdotool mouseup 1 sleep 0.05; }
tap() { press "$1" "$2" && release; }

# drag X Y X Y [X Y ...]: through the points, over several frames each.
drag() {
  local x=$1 y=$2 step
  press "$x" "$y"
  shift 2
  while (($#)); do
    for step in {1..10}; do
      move $((x + ($1 - x) * step / 10)) $((y + ($2 - y) * step / 10))
      sleep 0.02
    done
    x=$1 y=$2
    shift 2
  done
  sleep 0.2
  release
}

type_text() { xdotool type --delay 40 "$1"; }

# Given a window that has gone, import would wait for ever for someone to pick another.
capture() { timeout 10 import -silent -window "$window" "$@"; }

shot() { capture "$shots/$1.png"; }

# shows X Y COLOUR: whether that point has that colour, written like FFF8EB.
shows() {
  local x y
  read -r x y < <(pixel_of "$1" "$2")
  [[ $(capture -crop "1x1+$x+$y" -depth 8 -format '%[hex:p{0,0}]' info:) == "$3"* ]]
}

# inked X Y WIDTH HEIGHT: whether any of that part of the column is black, as a stroke is.
inked() {
  local x y right bottom
  read -r x y < <(pixel_of "$1" "$2")
  read -r right bottom < <(pixel_of $(($1 + $3)) $(($2 + $4)))
  [[ $(capture -crop "$((right - x))x$((bottom - y))+$x+$y" -format %c histogram:info:-) == *'#000000'* ]]
}

# near X Y WIDTH HEIGHT COLOUR: whether any of that part of the column is about that colour, as a fading mark is.
near() {
  local x y right bottom
  read -r x y < <(pixel_of "$1" "$2")
  read -r right bottom < <(pixel_of $(($1 + $3)) $(($2 + $4)))
  [[ $(capture -crop "$((right - x))x$((bottom - y))+$x+$y" png:- |
    convert - -fuzz 20% -fill black +opaque "#$5" -format '%[fx:maxima]' info:) != 0 ]]
}

# clicks X Y COUNT DELAY: one multi-click there, its clicks that many milliseconds apart. It returns at the last
# click, which xdotool's --repeat alone would follow with one more delay.
clicks() {
  move "$1" "$2"
  (($3 < 2)) || xdotool click --repeat $(($3 - 1)) --delay "$4" 1
  xdotool click 1
}

logged() { grep -qF "$1" "$work/log"; }

# saved KEY VALUE: whether progress.json holds that.
saved() { [[ $(jq -r --arg key "$1" '.[$key]' "$progress_folder/progress.json" 2>/dev/null) == "$2" ]]; }

# refuses WORD COMMAND...: the command must fail at once with one line, which has that word in it.
refuses() {
  local word=$1 said status=0
  shift
  said=$(XDG_DATA_HOME=$work/home timeout 20 "$@" 2>&1) || status=$?
  [[ $status == 1 && $said == *"$word"* && $said != *$'\n'* ]] ||
    fail "status $status and \"$said\" in place of \"$word\""
  echo "ok: $said"
}

# A visit that the game of every platform goes through.
# Kills the game the moment it begins to save a passed figure. KILLS=200 makes it a long run.
visit_kills() {
  local folder=$progress_folder round before caught=0
  for ((round = 1; round <= ${KILLS:-3}; round++)); do
    before=$((round * 139))
    rm -f "$folder"/*.tmp
    launch "{\"DrawCurrentStage\": $before, \"Pass\": $round}" >/dev/null
    expect "it has started" saved CurrentStage 1 >/dev/null
    drag 470 660 560 668 612 750 575 862 462 900 2>/dev/null &
    local deadline=$((SECONDS + 4))
    until [[ -e $folder/progress.json.tmp ]] || ((SECONDS > deadline)); do :; done
    for ((spin = RANDOM % 400; spin > 0; spin--)); do :; done
    kill -KILL "$pid"
    wait 2>/dev/null || true
    pid= window=
    xdotool mouseup 1
    compgen -G "$folder/*.tmp" >/dev/null && caught=$((caught + 1))
    saved Pass "$round" && { saved DrawCurrentStage $before || saved DrawCurrentStage $((before + 1)); } ||
      fail "kill $round left neither the old progress nor the new"
  done
  echo "ok: ${KILLS:-3} kills, $caught of them in the middle of a write, left the old progress or the new"
}
