#!/usr/bin/env python3
"""Starts the game in the virtual window and taps Continue with instant clicks (press and release
sent together, as a touchpad's tap-to-click sends them): the game must take the tap and go on.
Usage: short_click.py DISPLAY_WIDTH DISPLAY_HEIGHT (the DISPLAY variable names the X server)."""
import ctypes, os, subprocess, sys, tempfile, time

screen_w, screen_h = int(sys.argv[1]), int(sys.argv[2])
data = tempfile.mkdtemp()
env = dict(os.environ, XDG_DATA_HOME=data)
log = os.path.join(data, "ZembraNufo", "log.txt")
game = subprocess.Popen(["dotnet", "run", "--no-build", "--project", "src/App", "--", "--frames", "3000"],
                        env=env, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
x11 = ctypes.CDLL("libX11.so.6")
xtst = ctypes.CDLL("libXtst.so.6")
x11.XOpenDisplay.restype = ctypes.c_void_p
d = ctypes.c_void_p(x11.XOpenDisplay(None))
# The 450x800 window opens in the middle of the screen; Continue sits 580 px down its middle.

def said(text):
    try:
        with open(log, encoding="utf-8", errors="replace") as f:
            return text in f.read()
    except OSError:
        return False

def click(px, py):
    """An instant click at a point of the game's 450x800 picture."""
    xtst.XTestFakeMotionEvent(d, -1, (screen_w - 450) // 2 + px, (screen_h - 800) // 2 + py, 0)
    xtst.XTestFakeButtonEvent(d, 1, 1, 0)
    xtst.XTestFakeButtonEvent(d, 1, 0, 0)
    x11.XFlush(d)

ok = False
deadline = time.time() + 60
gate_passed = False
try:
    while time.time() < deadline and game.poll() is None:
        # A fresh player first meets the age and consent gate: one year down, Confirm, Consent.
        if not gate_passed and said("age still not defined"):
            click(225, 622)
            time.sleep(1.0)
            click(225, 700)
            for _ in range(20):
                if said("OnLoadConsentForm Show"):
                    break
                time.sleep(0.2)
            time.sleep(0.5)
            click(225, 577)
            gate_passed = True
        if said("PALIM TUTORIJAL"):
            ok = True
            break
        if said("PODESSAVAM JEZIK"):  # the start scene is up; taps before Continue shows do nothing
            click(225, 580)
        time.sleep(0.7)
finally:
    game.kill()
print("short click: the tap on Continue " + ("counted" if ok else "was lost"))
sys.exit(0 if ok else 1)
