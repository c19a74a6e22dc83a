#!/usr/bin/env python3
"""Real mouse input in the window (held clicks through XTest): at level 30 with 5000 coins, buys the
living room's wall 1 (500 coins) and then the kitchen's tablecloth 11 of 20 (150 coins: the
tablecloths open at the first one new at level 30, and one arrow tap goes on to the next) in their
decor shops, screenshots each step into OUTDIR, prints the keys the save then holds and exits 1
unless both are bought, in use and paid for. Run from the repository after a build, on a
1280x1024 X server: DISPLAY=:99 python3 .ci/decor_shops.py OUTDIR"""
import ctypes, os, sqlite3, subprocess, sys, tempfile, time
out = sys.argv[1]
W, H = 1280, 1024
data = tempfile.mkdtemp(prefix="decorwin-")
env = dict(os.environ, XDG_DATA_HOME=data)
app = ["dotnet", "run", "--no-build", "--project", "src/App", "--"]
# A first run to make the save, then the coins and level the test wants written into it.
subprocess.run(app + ["--headless", "--scene", "1", "--frames", "30"], env=env, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
db = os.path.join(data, "ZembraNufo", "store.db")
c = sqlite3.connect(db)
for k, v in [("brojKoina", 5000), ("TrenutniLevel", 30), ("TrenutniPoeni", 0)]:
    c.execute("INSERT INTO kv(key,kind,num,text) VALUES(?,1,?,NULL) ON CONFLICT(key) DO UPDATE SET kind=1,num=excluded.num,text=NULL", (k, v))
c.commit(); c.close()
game = subprocess.Popen(app + ["--scene", "1"], env=env, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
x11 = ctypes.CDLL("libX11.so.6"); xtst = ctypes.CDLL("libXtst.so.6")
x11.XOpenDisplay.restype = ctypes.c_void_p
d = ctypes.c_void_p(x11.XOpenDisplay(None))

def px(hx, hy):  # a HUD point (units, 50 px each, centre of the 450x800 picture) on the screen
    return (W - 450) // 2 + int(225 + hx * 50), (H - 800) // 2 + int(400 - hy * 50)

def click(hx, hy, name):
    x, y = px(hx, hy)
    xtst.XTestFakeMotionEvent(d, -1, x, y, 0); x11.XFlush(d); time.sleep(0.15)
    xtst.XTestFakeButtonEvent(d, 1, 1, 0); x11.XFlush(d); time.sleep(0.08)
    xtst.XTestFakeButtonEvent(d, 1, 0, 0); x11.XFlush(d); time.sleep(0.7)
    print("clicked", name, x, y, flush=True)

def shot(name):
    x, y = (W - 450) // 2, (H - 800) // 2
    subprocess.run(["import", "-window", "root", "-crop", f"450x800+{x}+{y}", os.path.join(out, name)], check=True)

try:
    time.sleep(9)
    shot("0-dnevna.png")
    click(3.6, -0.7, "DecorDugme")
    shot("1-shop-dnevna.png")
    click(-2.4, -6.9, "ZidDuggme")          # wall 1: new at level 30, for sale
    shot("2-zid1.png")
    click(0, 2.75 - 0.62, "OtkljucanoDuggme")  # buy it for 500
    shot("3-kupljen.png")
    click(-3.55, 6.3, "CloseDuggme")
    shot("4-dnevna-zid1.png")
    click(-1.7, -6.7, "KuhinjaSobaDugme")
    time.sleep(0.5)
    shot("5-kuhinja.png")
    click(3.6, -0.7, "DecorDugme")
    click(0, -6.9, "StoDuggme")             # the tablecloths open at the first one new at level 30
    shot("6-stolnjaci.png")
    click(3.65, -4.3, "StrelicaDesnoDuggme") # the next one on, tablecloth 11 of 20 (index 10)
    shot("7-stolnjak11.png")
    click(0, 2.75 - 0.62, "OtkljucanoDuggme")  # buy it for 150
    click(-3.55, 6.3, "CloseDuggme")
    time.sleep(0.5)
    shot("8-kuhinja-stolnjak11.png")
finally:
    game.terminate()
    try: game.wait(15)
    except subprocess.TimeoutExpired: game.kill()
c = sqlite3.connect(db)
keys = ("brojKoina", "ZidoviDnevna1", "SelektovanZidDnevna", "StoloviKuhinja10", "SelektovanStoKuhinja")
held = dict(c.execute(f"SELECT key, coalesce(num, text) FROM kv WHERE key IN ({','.join('?' * len(keys))})", keys).fetchall())
c.close()
print(held)
subprocess.run(["rm", "-rf", data])
# Both bought and in use, and paid for: 500 for the wall, 150 for the tablecloth.
wrong = [k for k, ok in [("brojKoina", held.get("brojKoina") == 5000 - 500 - 150),
                         ("ZidoviDnevna1", "ZidoviDnevna1" in held), ("SelektovanZidDnevna", held.get("SelektovanZidDnevna") == 1),
                         ("StoloviKuhinja10", "StoloviKuhinja10" in held), ("SelektovanStoKuhinja", held.get("SelektovanStoKuhinja") == 10)] if not ok]
if wrong:
    sys.exit("decor shops: not as expected: " + ", ".join(wrong))
print("decor shops: wall 1 and tablecloth 11 bought and in use")
