# Parked until the services bootstrap (which starts the kit 6 s after launch) is on main; then it moves to tests/e2e/scenarios/.
# The minor-protection kit against the demo service: an adult registers and plays on; a minor
# outside the play window (a Friday morning in Beijing) is stopped by the limit dialog, whose only
# button closes the game through its normal quit, and is stopped again at the next start.
dotnet build tools/KitDemoService -c Release -warnaserror -v quiet -nologo >/dev/null || fail "the demo service did not build"
port=$(python3 -c 'import socket; s = socket.socket(); s.bind(("127.0.0.1", 0)); print(s.getsockname()[1])')
dotnet tools/KitDemoService/bin/Release/net10.0/KitDemoService.dll --port "$port" --now 2026-03-06T10:00:00+08:00 >"$scratch/demo.log" 2>&1 &
demo=$!
trap 'kill "$demo" 2>/dev/null || true' EXIT
export PELORIN_GAMECONF_ENABLEFCM=true PELORIN_AAK_REGION=CN PELORIN_AAK_SERVICEHOST="http://127.0.0.1:$port" TZ=Asia/Shanghai
for _ in $(seq 50); do grep -q 'kit demo service on' "$scratch/demo.log" && break; sleep 0.1; done

seed "$scratch/adult" park
play kit_adult "$scratch/adult"
amount_check "$(labels kit_adult | sed -n 2p)" gt "$(labels kit_adult | sed -n 1p)"
grep -q 'register: accepted (user type 4)' "$scratch/demo.log" || fail "the adult was not registered"
[ "$(grep -c '^register' "$scratch/demo.log")" -eq 1 ] || fail "a refused entry reached the service"

seed "$scratch/minor" park
seeded=$(sha256sum "$scratch/minor/SaveData/data.dat")
play kit_minor "$scratch/minor"
labels kit_minor | grep -q '禁用时间段' || fail "the minor was not stopped by the limit dialog"
[ "$(sha256sum "$scratch/minor/SaveData/data.dat")" != "$seeded" ] || fail "the save did not run when the kit closed the game"
grep -q 'register: accepted (user type 2)' "$scratch/demo.log" || fail "the minor was not registered"
play kit_minor_again "$scratch/minor"
labels kit_minor_again | grep -q '禁用时间段' || fail "the stored minor was not stopped at the next start"
grep -q 'login: user type 2, restriction 1' "$scratch/demo.log" || fail "the stored minor did not log in against the service"

# Nothing listens on the closed port: the login cannot reach the service.
closed=$(python3 -c 'import socket; s = socket.socket(); s.bind(("127.0.0.1", 0)); print(s.getsockname()[1])')
PELORIN_AAK_SERVICEHOST="http://127.0.0.1:$closed" play kit_offline "$scratch/minor"
[ "$(labels kit_offline | grep -c '无法连接至账户服务器')" -eq 2 ] || fail "the retry notice did not show (twice) without the service"

# A second service whose clock stands at 20:55 on a Friday in Beijing: the minor may play five minutes.
port2=$(python3 -c 'import socket; s = socket.socket(); s.bind(("127.0.0.1", 0)); print(s.getsockname()[1])')
dotnet tools/KitDemoService/bin/Release/net10.0/KitDemoService.dll --port "$port2" --now 2026-03-06T20:55:00+08:00 >"$scratch/demo2.log" 2>&1 &
demo2=$!
trap 'kill "$demo" "$demo2" 2>/dev/null || true' EXIT
for _ in $(seq 50); do grep -q 'kit demo service on' "$scratch/demo2.log" && break; sleep 0.1; done
PELORIN_AAK_SERVICEHOST="http://127.0.0.1:$port2" play kit_minor_window "$scratch/minor"
labels kit_minor_window | grep -Eq '^距防沉迷下线还剩:[45]分钟$' || fail "the remaining-time label did not show in the play window"

play kit_wide "$scratch/wide" --size 960x600
