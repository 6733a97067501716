# Screenshot mode and sharing, the studio's cross-promotion and the promotion panel, with the list
# and the studio file served by a loopback fake; one entry of the studio file names its picture
# "../../ss.jpg" and must be refused without anything written outside the cache folder.
port=$(python3 -c 'import socket; s = socket.socket(); s.bind(("127.0.0.1", 0)); print(s.getsockname()[1])')
python3 scripts/fake-promo-service.py "$port" "$scratch/requests.log" &
fake_promo=$!
trap 'kill $fake_promo 2>/dev/null || true' EXIT
export PELORIN_STUDIO_SERVICEURL="http://127.0.0.1:$port" PELORIN_PROMOTION_SERVICEURL="http://127.0.0.1:$port"
for _ in $(seq 50); do python3 -c "import socket; socket.create_connection(('127.0.0.1', $port), 1)" 2>/dev/null && break; sleep 0.1; done

seed "$scratch/data" promo
play promo "$scratch/data"
data="$scratch/data"
python3 - "$data/ss.jpg" <<'PY' || fail "ss.jpg is not a JPEG picture"
import sys
data = open(sys.argv[1], "rb").read()
sys.exit(0 if data[:3] == b"\xff\xd8\xff" and data[-2:] == b"\xff\xd9" else 1)
PY
cp "$data/ss.jpg" "$E2E_OUT/promo_ss.jpg"
kept=$(ls "$data/Pictures" | grep -c '^pelorin-isles-.*\.jpg$' || true)
[ "$kept" -eq 2 ] || fail "expected two kept pictures in the pictures folder, found $kept"
[ "$(grep -c "^$data/Pictures/pelorin-isles-" "$(log_of promo)")" -eq 2 ] || fail "the share did not say where the picture is"
for picture in game_one.png game_two.png popup_7.png; do
  [ -f "$data/StudioCache/$picture" ] || fail "the studio picture $picture was not cached"
done
[ "$(ls "$data/StudioCache" | wc -l)" -eq 3 ] || fail "the studio cache holds more than its three pictures"
grep -q 'ss.jpg' "$scratch/requests.log" && fail "the refused picture name was requested"
grep -q "picture's file name is refused" "$(log_of promo)" || fail "no log line for the refused picture name"
grep -q '^/ads/?p=' "$scratch/requests.log" || fail "the promotion list was never asked for"
grep -q '^/pics/harbour.png' "$scratch/requests.log" || fail "the promotion pictures were never asked for"

play promo_wide "$data" --size 960x600
cp "$data/ss.jpg" "$E2E_OUT/promo_wide_ss.jpg"
[ "$(ls "$data/Pictures" | wc -l)" -eq 2 ] || fail "the wide run's preview kept a picture without a share"
