#!/usr/bin/env bash
# Takes the README's pictures again: plays pictures.play on a virtual screen and lays its shots out two by two,
# each at half size, into docs/menus.jpg and docs/races.jpg. It needs xvfb-run and ImageMagick.
set -euo pipefail
# Said before the minute of play, not after it.
for tool in xvfb-run montage convert; do
  command -v "$tool" >/dev/null || { echo "take.sh needs $tool (xvfb and ImageMagick)" >&2; exit 1; }
done
here=$(cd "$(dirname "$0")" && pwd)
shots=$(mktemp -d)
trap 'rm -rf "$shots"' EXIT

(cd "$shots" && xvfb-run -a -s "-screen 0 1600x900x24" "$here/../../dev" play "$here/pictures.play")

# Half size, a 4 px border of the menus' own night blue round and between them, and small enough for a README.
lay_out() {
  local out=$1
  shift
  (cd "$shots" && montage "$@" -tile 2x2 -geometry 640x360+2+2 -background '#1d0654' miff:- |
    convert - -bordercolor '#1d0654' -border 2 -strip -sampling-factor 2x2 -quality 85 "$here/../$out")
}
lay_out menus.jpg menu.png shop.png results.png setup.png
lay_out races.jpg race-0.png race-1.png race-2.png race-4.png
