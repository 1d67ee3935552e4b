"""The Old Dig's look: an ore cart for its rails, and its three parallax layers: the cut face behind the
workings with its strata and pick marks, ladders and a winding wheel standing in the dark, and chains with
buckets hanging close to the camera."""
import math
from pix import blank, picture, write, rng, value_noise, grid, outline, mottled

ORE_CART = grid('''
..kkkkkkkkkkkkkkkkkkkkkk..
.k5665a56556a6556655665k..
kk444444444444444444444kk.
k4k33333333333333333333k4k
k4k32222222222222222223k4k
k4k32k222222222222k2223k4k
k4k32222222222222222223k4k
kk4333333333333333333334kk
.kkkkkkkkkkkkkkkkkkkkkkkk.
...kkkk............kkkk...
..k4334k..........k4334k..
..k3kk3k..........k3kk3k..
..k4334k..........k4334k..
...kkkk............kkkk...''')

W, H = 256, 144


def far():
    """Opaque: the cut face behind the workings, banded by strata and scored by the old picks."""
    r = rng(71)
    g = mottled(W, H, r, 28, 7, 0.6, 0.24)
    wave = value_noise(W, 8, 32, r)
    for band in range(5):                     # strata: darker seams running across, gently warped
        y0 = 12 + band * 27 + r.randint(-3, 3)
        for x in range(W):
            y = y0 + int(6 * wave[band % 8][x])
            for dy in range(2 + band % 2):
                if 0 <= y + dy < H:
                    g[y + dy][x] = 'k'
    for _ in range(140):                      # pick marks: short slanted strokes in rows
        x, y = r.randrange(W), r.randrange(H)
        for j in range(4):
            if g[(y + j) % H][(x + j) % W] != 'k':
                g[(y + j) % H][(x + j) % W] = 'b' if j < 2 else '1'
    return g


def mid():
    """Ladders up and down the dark between landings, and a winding wheel on its frame."""
    r = rng(72)
    g = blank(W, H)
    for k in range(3):
        x0 = 18 + k * 84 + r.randint(-6, 6)
        top, bottom = r.randint(0, 30), r.randint(100, H)
        for y in range(top, bottom):
            g[y][x0] = 'z'
            g[y][x0 + 9] = 'z'
            if (y - top) % 7 == 0:
                for x in range(x0, x0 + 10):
                    g[y][x] = 'z'
        ly = r.randint(50, 80)                # a landing the ladder passes
        for x in range(x0 - 14, x0 + 24):
            g[ly][x % W] = 'z'
            g[ly + 1][x % W] = 'z'
    cx, cy, rad = 200, 40, 18                 # the winding wheel, spokes and rim, on an A-frame
    for a in range(360):
        t = math.radians(a)
        g[int(cy + rad * math.sin(t))][int(cx + rad * math.cos(t)) % W] = 'z'
        g[int(cy + (rad - 1) * math.sin(t))][int(cx + (rad - 1) * math.cos(t)) % W] = 'z'
    for s in range(6):
        t = math.radians(s * 60 + 15)
        for d in range(rad):
            g[int(cy + d * math.sin(t))][int(cx + d * math.cos(t)) % W] = 'z'
    for j in range(H - cy):
        g[cy + j][(cx - 4 - j // 3) % W] = 'z'
        g[cy + j][(cx + 4 + j // 3) % W] = 'z'
    return outline(g, 'k')


def near():
    """Close to the camera: chains hanging from the roof with buckets on them, and a fallen crib log."""
    r = rng(73)
    n = value_noise(W, H, 20, r)
    g = blank(W, H)
    for x in range(W):                         # the ragged roof
        for y in range(0, int(4 + 8 * n[10][x])):
            g[y][x] = 'z'
    for k in range(5):
        x = 20 + k * 50 + r.randint(-8, 8)
        length = r.randint(26, 70)
        for y in range(6, 6 + length):
            g[y][x % W] = 'z' if y % 3 else '.'
            if y % 3 == 0:
                g[y][(x - 1) % W] = 'z'
                g[y][(x + 1) % W] = 'z'
        if k % 2 == 0:                         # a bucket at the chain's end
            for dy in range(7):
                for dx in range(-4 + dy // 3, 5 - dy // 3):
                    g[6 + length + dy][(x + dx) % W] = 'z'
    for x in range(W):                         # a log fallen across the floor, and rubble under it
        y = int(H - 18 + 0.05 * x) if x < 140 else H - 11
        for dy in range(5):
            if 0 <= y + dy < H:
                g[y + dy][x] = 'z'
        for y in range(int(H - 7 - 6 * n[90][x] ** 2), H):
            g[y][x] = 'z'
    return outline(g, 'k')


blocks = [
    picture('prop/orecart', ORE_CART, pivot=(13, 0), note='An ore cart left on the rails, still half full.'),
    picture('bg/olddig/far', far(), note='Opaque: the cut face of the old dig, banded by strata and scored by picks.'),
    picture('bg/olddig/mid', mid(), note='Ladders and landings in the dark, and a winding wheel on its frame.'),
    picture('bg/olddig/near', near(), note='Chains and buckets hanging from the roof, a fallen log over rubble.'),
]
write('olddig.txt', '''# The Old Dig: its ore cart and its parallax layers, 144 pixels high and 256 wide, repeating across; the
# layers' pivot is the middle.''', blocks)
