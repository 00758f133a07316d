#!/bin/sh
# Rebuild every sprite and the manifest. Needs npm, rsvg-convert and python3-pil
# (apt-get install -y librsvg2-bin python3-pil).
set -e
cd "$(dirname "$0")/../.."
rm -rf assets/Sprites/Icon assets/Sprites/Actor assets/Sprites/Effect assets/Sprites/Facility assets/Sprites/World assets/Sprites/UI
/usr/bin/python3 tools/art/import_emoji.py
/usr/bin/python3 tools/art/draw_art.py
/usr/bin/python3 tools/art/draw_screens.py
/usr/bin/python3 tools/art/build_manifest.py
/usr/bin/python3 tools/art/contact_sheet.py
