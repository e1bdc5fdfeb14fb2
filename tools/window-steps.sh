# Steps in a real window, for scripts that play the program with a real mouse. Source it after setting $window; places
# are canvas units from the top left, so the steps hold at any window size.
# shellcheck shell=bash

fail() { echo "$(basename "$0"): $1" >&2; exit 1; }

measure_window() { eval "$(xdotool getwindowgeometry --shell "$window")"; }
move() { xdotool mousemove --window "$window" $(($1 * WIDTH / 1080)) $(($2 * WIDTH / 1080)); }
click() { move "$1" "$2"; xdotool click 1; }
colour() {
  import -window "$window" -crop "1x1+$(($1 * WIDTH / 1080))+$(($2 * WIDTH / 1080))" \
    -format '%[fx:int(255*r)] %[fx:int(255*g)] %[fx:int(255*b)]' info:
}

# await WHAT X Y TEST [TRIES]: waits until the pixel's r, g and b pass the test, three tries a second.
await() {
  local r g b
  for _ in $(seq "${5:-100}"); do
    read -r r g b <<<"$(colour "$2" "$3" 2>/dev/null || echo 0 0 0)"
    if (($4)); then sleep 0.6; return; fi
    sleep 0.3
  done
  fail "$1 was not drawn; the pixel is $r $g $b"
}

green='g > 180 && r < 130 && b < 160'
hub_yellow='r > 240 && g > 200 && b < 130'
