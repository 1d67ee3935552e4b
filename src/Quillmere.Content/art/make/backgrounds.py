"""The Cave Mouth's three parallax layers. Each repeats across its width and covers a screen's height."""
import math
from pix import blank, picture, write, rng, value_noise

W, H = 384, 176


def wrap_dx(x, cx):
    d = (x - cx) % W
    return d - W if d > W / 2 else d


def far():
    """Dim distant rock in strata, with a sliver of daylight breaking in high on the left."""
    r = rng(11)
    n1, n2 = value_noise(W, H, 24, r), value_noise(W, H, 8, r)
    g = blank(W, H, 'z')
    hole_x, hole_y = 150, 10
    for y in range(H):
        for x in range(W):
            v = 0.6 * n1[y][x] + 0.4 * n2[y][x]
            band = math.sin((y + 18 * n1[y][x]) / 7.0)
            c = 'z'
            if v > 0.55 and band > 0:
                c = '1'
            if v > 0.78 and band > 0.75:
                c = '2'
            if band < -0.85 and v < 0.55:
                c = 'k'
            # the opening: an uneven slot of daylight, ringed by cold lit rock
            dx, dy = wrap_dx(x, hole_x), y - hole_y
            d = math.hypot(dx / 1.6, dy * 1.4) + 6 * n2[y][x]
            if d < 9:
                c = 'x'
            elif d < 12:
                c = 'w'
            elif d < 16:
                c = 'v' if (x + y) % 2 or d < 14 else c
            elif d < 26 and c != 'k':
                c = {'z': 't', '1': 'u', '2': 'u'}.get(c, c) if (d < 21 or (x + y) % 2) else c
            # a faint shaft of daylight falling from it
            sx = hole_x + (y - hole_y) * 0.55
            if y > hole_y + 8 and abs(wrap_dx(x, sx)) < 9 - y / 40 and (x * 3 + y) % 4 == 0 and c in 'z1':
                c = 't'
            g[y][x] = c
    return g


def stalactite(g, x0, top, length, width, body, lit, r):
    for j in range(length):
        half = width * (1 - j / length) ** 1.3
        for x in range(int(x0 - half), int(x0 + half) + 1):
            xx = x % W
            if top + j < H:
                g[top + j][xx] = lit if x < x0 - half * 0.3 else body


def mid():
    """Far stalactites and hanging roots, with low mounds of the far floor; clear elsewhere."""
    r = rng(12)
    g = blank(W, H)
    n = value_noise(W, H, 16, r)
    ceil = [int(10 + 10 * n[0][x] + 6 * n[5][x]) for x in range(W)]
    floor = [int(H - 18 - 14 * n[40][x]) for x in range(W)]
    for x in range(W):
        for y in range(0, ceil[x]):
            g[y][x] = '1' if y < ceil[x] - 2 else '2'
        for y in range(floor[x], H):
            g[y][x] = '1' if y > floor[x] + 1 else '2'
    for i in range(12):
        x0 = r.randint(0, W - 1)
        stalactite(g, x0, ceil[x0] - 2, r.randint(14, 40), r.uniform(3, 7), '1', '2', r)
    for i in range(7):
        x0 = r.randint(0, W - 1)
        stalactite(g, x0, ceil[x0] - 2, r.randint(8, 16), r.uniform(1.5, 3), '1', '2', r)
    # roots: thin lines that wander down from the ceiling, a root hair here and there
    for i in range(9):
        x = float(r.randint(0, W - 1))
        y = ceil[int(x) % W] - 1
        length = r.randint(30, 90)
        drift = r.uniform(-0.3, 0.3)
        for j in range(length):
            xx = int(x) % W
            if y + j >= H:
                break
            g[y + j][xx] = 'b' if j < length - 6 else 'b' if j % 2 == 0 else g[y + j][xx]
            if j < length * 0.4:
                g[y + j][(xx + 1) % W] = 'b'
            if j % 11 == 5:
                g[y + j][(xx + r.choice((-1, 1))) % W] = 'b'
            x += drift + math.sin(j / 9 + i) * 0.35
    return g


def near():
    """Dark shapes close to the camera: an overhang and its drips above, rubble and grass below."""
    r = rng(13)
    g = blank(W, H)
    n = value_noise(W, H, 32, r)
    m = value_noise(W, H, 8, r)
    for x in range(W):
        top = int(-6 + 26 * n[0][x] ** 2 + 4 * m[3][x])
        bottom = int(H - 4 - 30 * n[60][x] ** 2.2 - 3 * m[9][x])
        for y in range(0, max(0, top)):
            g[y][x] = 'z' if y < top - 1 else 'k'
        for y in range(max(0, bottom), H):
            g[y][x] = 'z' if y > bottom else 'k'
        # blades of grass on the near rubble
        if (x * 7) % 5 == 0 and bottom < H - 3:
            for k in range(1 + (x * 13) % 4):
                if 0 <= bottom - 1 - k < H:
                    g[bottom - 1 - k][x] = 'z'
    for i in range(6):
        x0 = r.randint(0, W - 1)
        top = next((y for y in range(H) if g[y][x0] == '.'), 0)
        stalactite(g, x0, max(0, top - 1), r.randint(10, 34), r.uniform(3, 8), 'z', 'z', r)
    return g


blocks = [
    picture('bg/mouth/far', far(), note='Opaque: the cave wall far behind, and daylight through a crack in the roof.'),
    picture('bg/mouth/mid', mid(), note='Hanging roots and distant stalactites.'),
    picture('bg/mouth/near', near(), note='Near-camera silhouettes, drawn in front of everything else.'),
]
write('backgrounds.txt', '''# The Cave Mouth's parallax layers, far to near. Each is 384 x 176 pixels, repeats across its width
# and covers a screen's height (the view is about 154 pixels high); the pivot is the middle.''', blocks)
