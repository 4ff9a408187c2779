#!/usr/bin/env bash
# Publishes the Windows copy and plays it under Wine on a virtual display: from the title, with one key and clicks as short as
# a click can be, into mission 1; then a second copy turned away in a message box, closing, and a data folder with spaces and
# accents in its path.
# Called by test.sh, which has installed Xvfb, xdotool and Mesa.
set -euo pipefail
cd "$(dirname "$0")"

readonly first_start=150 patience=60 settling=3
# How far above the bottom of Wine's message box its OK button lies, in pixels.
readonly ok_from_bottom=24
# Points of the picture, in fractions from its bottom left: STORY on the main menu, and a red point beside its caption; the
# chapter page's red banner, and its first mission; a point of the sky and one of the road in mission 1.
readonly story=(0.3575 0.1) beside_story=(0.443 0.104) chapter_banner=(0.379 0.806) first_mission=(0.215 0.571)
readonly sky=(0.267 0.917) road=(0.533 0.361)

say() { echo "windows: $*"; }
fail() {
  say "FAILED: $*" >&2
  [ -f "${data:-}/game.log" ] && tail -n 20 "$data/game.log" >&2
  exit 1
}

# Debian's wine64 keeps its programs out of the PATH.
wine_program() { command -v "$1" || { [ -x "/usr/lib/wine/$1" ] && echo "/usr/lib/wine/$1"; }; }

install_wine() {
  wine_program wine64 >/dev/null && return
  local sudo=()
  command -v apt-get >/dev/null || fail "install Wine (64-bit) with your system's package manager, then run this again."
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends wine64 >/dev/null
}

scratch=$(mktemp -d)
prefix=$scratch/prefix
finish() {
  # No Wine process may outlive the check: the server of this prefix ends them all.
  [ -n "${wineserver:-}" ] && WINEPREFIX=$prefix "$wineserver" -k 2>/dev/null || true
  [ -n "${server:-}" ] && kill "$server" 2>/dev/null && wait "$server" 2>/dev/null || true
  rm -rf "$scratch"
}
trap finish EXIT

install_wine
wine=$(wine_program wine64)
wineserver=$(wine_program wineserver) || fail "Wine has no wineserver."

say "publishing"
dotnet publish desktop -c Release -r win-x64 --self-contained --artifacts-path "$scratch/build" -o "$scratch/game" -v quiet

# Both are desktop programs, so that starting the game from an icon opens no console beside it, nor does its service. The
# Subsystem field of a program's PE header is 2 for a desktop program and 3 for a console one.
subsystem() {
  local header
  header=$(od -An -tu4 -j 60 -N4 "$1" | tr -d ' ')
  od -An -tu2 -j $((header + 92)) -N2 "$1" | tr -d ' '
}
for program in Vavire.Desktop.exe Vavire.Services.exe; do
  [ "$(subsystem "$scratch/game/$program")" = 2 ] || fail "$program is a console program (subsystem $(subsystem "$scratch/game/$program"))."
done
say "the game and its service are desktop programs"

Xvfb -displayfd 3 -noreset -screen 0 1920x1200x24 -fbdir "$scratch" 3>"$scratch/display" >/dev/null 2>&1 & server=$!
for _ in $(seq 50); do [ -s "$scratch/display" ] && break; sleep 0.1; done
export DISPLAY=":$(cat "$scratch/display")" WINEPREFIX=$prefix WINEDEBUG=-all LC_ALL=C.UTF-8
# The runtime's write-xor-execute mapping is something Wine mishandles: without this it stops at once with an internal CLR
# error. That is Wine's fault, not the game's, and a real Windows needs no such setting.
export DOTNET_EnableWriteXorExecute=0

# Making a prefix is the slow part of a first start. It must not stop to offer Mono or Gecko, and afterwards a crash must not
# wait for a debugger.
say "making a Wine prefix"
WINEDLLOVERRIDES='mscoree,mshtml=' timeout 300 "$wine" wineboot --init >"$scratch/wineboot.log" 2>&1 \
  || fail "wineboot did not finish: $(tail -3 "$scratch/wineboot.log")"
export WINEDLLOVERRIDES='winedbg.exe=d'

# The colour at a point of the display as "R G B", from the server's own copy of its pixels (an XWD file).
field() { od -An -tu1 -j "$1" -N4 "$scratch/Xvfb_screen0" | awk '{ print $1 * 16777216 + $2 * 65536 + $3 * 256 + $4 }'; }
colour_at() {
  local at=$(($(field 0) + $(field 76) * 12 + $2 * $(field 48) + $1 * 4))
  od -An -tu1 -j "$at" -N3 "$scratch/Xvfb_screen0" | awk '{ print $3, $2, $1 }'
}

# A point of the picture, given in fractions from its bottom left, on the display. The picture fills its window.
on_display() { awk -v x="$1" -v y="$2" -v g="$geometry" 'BEGIN { split(g, w); printf "%d %d", w[1] + x * w[3], w[2] + (1 - y) * w[4] }'; }
is_red() { colour_at $(on_display "$@") | awk '{ exit !($1 > 140 && $2 < 77 && $3 < 77) }'; }
is_daylit() { colour_at $(on_display "$@") | awk '{ exit !($1 > 100 && $2 > 100 && $3 > 100) }'; }
is_street() { is_daylit "${sky[@]}" && is_daylit "${road[@]}"; }
is_lit() { colour_at $(on_display "$@") | awk '{ exit !($1 + $2 + $3 > 0) }'; }
is_chapter_page() { is_red "${chapter_banner[@]}" && ! is_red "${beside_story[@]}"; }
click() { xdotool mousemove $(on_display "$@") click 1; }

# Waits up to the given seconds for a command to succeed.
until_true() {
  local seconds=$1 what=$2
  shift 2
  until_true_quietly "$seconds" "$@" || fail "waited ${seconds}s in vain for $what."
}
until_true_quietly() {
  local seconds=$1
  shift
  for ((tenths = 0; tenths < seconds * 10; tenths++)); do "$@" && return; sleep 0.1; done
  return 1
}
log_says() { grep -qs -- "$2" "$1/game.log"; }

# Starts the game with the given arguments and remembers its process and its window.
start() {
  "$wine" "$scratch/game/Vavire.Desktop.exe" "$@" >"$scratch/game.out" 2>"$scratch/game.err" & game=$!
  until_true "$first_start" "the game's window" find_window
  local X Y WIDTH HEIGHT WINDOW SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  geometry="$X $Y $WIDTH $HEIGHT"
}

# Wine names the class of each of a program's windows after the program; the game's window is the one with the title.
find_window() {
  for window in $(xdotool search --onlyvisible --class vavire.desktop.exe 2>/dev/null); do
    [ "$(xdotool getwindowname "$window")" = "Vavire Vevivedo" ] && return
  done
  return 1
}

# Closes the window as a player would, and checks that the game and the local service it started both end.
close() {
  xdotool windowfocus "$window" sleep 0.2 key alt+F4
  for _ in $(seq $((patience * 10))); do kill -0 "$game" 2>/dev/null || break; sleep 0.1; done
  kill -0 "$game" 2>/dev/null && fail "the game did not end when its window was closed."
  wait "$game" || fail "the game ended with code $?."
  for _ in $(seq 50); do service_runs || break; sleep 0.1; done
  service_runs && fail "the local service outlived the game."
  return 0
}
service_runs() { ps -eo args | grep -F "$(basename "$scratch")" | grep -qF Vavire.Services.exe; }

# Starts a second copy on the same data folder, which has to say why it stops in the system's message box, and on standard
# error. The box must come up in front, and Wine's trace of it shows the text as the box got it, each letter beyond ASCII as
# its code. OK, clicked as a player would, ends the copy.
turned_away() {
  local says=$1 copy box code=0
  shift
  WINEDEBUG=-all,+msgbox "$wine" "$scratch/game/Vavire.Desktop.exe" "$@" >/dev/null 2>"$scratch/second.err" & copy=$!
  box_of() {
    box=$(xdotool search --onlyvisible --pid "$copy" 2>/dev/null | head -1) && [ -n "$box" ] && return
    kill -0 "$copy" 2>/dev/null || fail "the second copy ended with no message box, saying: $(grep -v trace: "$scratch/second.err")"
    return 1
  }
  until_true "$patience" "the message box of a second copy" box_of
  local X Y WIDTH HEIGHT WINDOW SCREEN
  eval "$(xdotool getwindowgeometry --shell "$box")"
  until_true 10 "the message box in front of the game" is_pale $((X + WIDTH - 6)) $((Y + 6))
  grep -F 'MSGBOX_OnInit' "$scratch/second.err" | grep -qF -- "$says" \
    || fail "the message box does not say '$says': $(grep -F MSGBOX_OnInit "$scratch/second.err")"
  xdotool mousemove $((X + WIDTH / 2)) $((Y + HEIGHT - ok_from_bottom)) click 1
  wait_for "$copy" || code=$?
  [ "$code" = 1 ] && grep -q 'already running' "$scratch/second.err" || fail "a second copy was not turned away (code $code)."
}
is_pale() { colour_at "$@" | awk '{ exit !($1 > 200 && $2 > 200 && $3 > 200) }'; }
wait_for() {
  for _ in $(seq $((patience * 10))); do kill -0 "$1" 2>/dev/null || break; sleep 0.1; done
  kill -0 "$1" 2>/dev/null && fail "OK did not close the message box."
  wait "$1"
}

check_log() {
  local data=$1
  # A desktop program has no console, so the log is all there is to read.
  log_says "$data" 'The first frame is on show' || fail "the log lacks the first frame."
  log_says "$data" 'Login Successful' || fail "the game did not reach its local service."
  if grep ' Exception ' "$data/game.log"; then fail "the log has an exception."; fi
}

say "starting it under Wine"
# With no --data the game keeps its files in %LOCALAPPDATA%\VavireVevivedo, whoever the user is.
start
until_true "$first_start" "the title" is_lit 0.5 0.5
data=$(echo "$prefix"/drive_c/users/*/AppData/Local)/VavireVevivedo
until_true "$first_start" "the menu" log_says "$data" 'StartGame'
log_says "$data" 'AppData\\Local\\VavireVevivedo\\PlayerPrefs1.txt' || fail "the profile is not in the per-user data folder."

# A first start asks for a name, and a tap of the back key declines. Then a click as short as can be, on STORY, has to open
# the chapter page. A screen takes nothing while it is coming in, and on a busy machine that can outlast the wait, so a tap or
# a click may be tried again; with the buttons only polled every click is lost.
for taps in 1 2 3; do
  sleep "$settling"
  xdotool windowfocus "$window" sleep 0.2 key Escape
  until_true_quietly 20 is_red "${beside_story[@]}" && break
done
is_red "${beside_story[@]}" || fail "three taps of Escape did not bring the red STORY button."
say "$taps tap(s) of Escape declined the name"
for clicks in 1 2 3; do
  sleep "$settling"
  click "${story[@]}"
  until_true_quietly 10 is_chapter_page && break
done
is_chapter_page || fail "three short clicks on STORY did not open the chapter page."
say "$clicks short click(s) on STORY opened the chapter page"

# A screen takes no click while it is coming in, so this one is repeated until the mission loads.
click_for_mission() { log_says "$data" 'nextLevel 4' || { click "${first_mission[@]}"; sleep 1; log_says "$data" 'nextLevel 4'; }; }
until_true "$patience" "mission 1 to load" click_for_mission
until_true "$patience" "mission 1's street by day" is_street
say "mission 1 draws its street"

turned_away 'is already running on C:\\users\\'
close
check_log "$data"
[ -s "$data/PlayerPrefs1.txt" ] && [ -s "$data/service.db" ] || fail "the profile or the service's records are missing."
say "a second copy is turned away, and closing ends the game and its service"

# A folder whose path has spaces and letters beyond ASCII.
odd='C:\users\Public\Données de Zoë\Spielstände'
start --data "$odd"
data="$prefix/drive_c/users/Public/Données de Zoë/Spielstände"
until_true "$first_start" "the menu with the odd data folder" log_says "$data" 'StartGame'
turned_away 'Donn\00e9es de Zo\00eb\\Spielst\00e4nde' --data "$odd"
close
check_log "$data"
[ -s "$data/PlayerPrefs1.txt" ] && [ -s "$data/service.db" ] || fail "the odd data folder lacks the profile or the records."
say "a data folder with spaces and accents works, and a second copy's message box keeps its accents"

echo "The Windows copy runs under Wine."
