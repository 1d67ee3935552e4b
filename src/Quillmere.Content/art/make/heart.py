"""The Heart's look: its two near parallax layers (the strings and valves of a great chamber, thick vessels close
to the camera; far off, the Gullet's folds of flesh show), the lobes of its walls that beat, Mother's vast body rising up the
east wall behind her, the vents in the floor that blow her gas, the red edge of her aura, the knot of flesh
that calls her again after the clear and the blue light that leads home."""
import math
from pix import blank, picture, write, rng, value_noise, outline

W, H = 128, 64


def mid():
    """The strings of a great chamber hanging from above to small flaps of valve, clear between."""
    r = rng(142)
    g = blank(W, H)
    for k in range(6):
        x0 = k * 21 + r.randint(0, 8)
        top_w = r.randint(10, 18)
        for y in range(8):
            for x in range(x0, x0 + top_w - y):
                g[y][x % W] = 'n' if y < 6 else 'm'
        length = r.randint(28, 50)
        for s in range(3):
            xs = x0 + 2 + s * (top_w // 3)
            for y in range(8, length):
                x = xs + int(2.5 * math.sin(y / 9.0 + s))
                g[y][x % W] = 'o' if y % 7 else 'n'
        for y in range(length, length + 6):
            for x in range(x0 + 1, x0 + top_w - 1):
                if abs(x - (x0 + top_w / 2)) < (y - length + 2):
                    g[y][x % W] = 'n' if y < length + 4 else 'm'
    return outline(g, 'k')


def near():
    """Close to the camera: fat vessels crossing under the roof and a ridge of muscle along the floor."""
    r = rng(143)
    n = value_noise(W, H, 16, r)
    g = blank(W, H)
    for x in range(W):
        yc = int(9 + 5 * math.sin(x * 2 * math.pi / W * 2))
        for y in range(0, yc + 4):
            g[y][x] = 'z' if y < yc - 3 else 'm' if y < yc else 'n' if y < yc + 2 else 'm'
        top = int(H - 6 - 16 * n[50][x] ** 1.4)
        for y in range(top, H):
            g[y][x] = 'z' if y > top + 3 else 'm'
    return outline(g, 'k')


def lobe(seed, w, h):
    """A lobe of heart muscle, lit from above, a vein across it and a pale rim where it bulges."""
    r = rng(seed)
    n = value_noise(w, h, 8, r, wrap=False)
    g = blank(w, h)
    cx, cy = (w - 1) / 2, (h - 1) / 2
    for y in range(h):
        for x in range(w):
            d = ((x - cx) / (w / 2)) ** 2 + ((y - cy) / (h / 2)) ** 2 + 0.25 * (n[y][x] - 0.5)
            if d < 1:
                lit = (y - cy) / (h / 2) - 0.4 * (x - cx) / (w / 2)
                g[y][x] = 'p' if lit < -0.75 and d > 0.5 else 'o' if lit < -0.3 else 'n' if lit < 0.45 else 'm'
    x = int(w * 0.2)
    for y in range(int(h * 0.2), int(h * 0.9)):
        x += r.choice((-1, 0, 1, 1))
        if 0 <= x < w and g[y][x] != '.':
            g[y][x] = 'l'
            if x + 1 < w and g[y][x + 1] != '.':
                g[y][x + 1] = 'j'
    return outline(g, 'k')


MW, MH = 80, 180
MPIVOT = 64


def mother():
    """Her body behind her, rising from her feet up the east wall: a wall of ventricles, great arteries climbing to
    the roof, a heart-red glow between the folds."""
    r = rng(144)
    n1, n2 = value_noise(MW, MH, 20, r, wrap=False), value_noise(MW, MH, 5, r, wrap=False)
    g = blank(MW, MH)
    for y in range(MH):
        up = MH - 1 - y                               # pixels above her feet
        # The body bulges out from the wall low down and narrows as it climbs.
        reach = 60 + 16 * math.exp(-((up - 45) / 40.0) ** 2) - 24 * (up / MH) + 7 * (n1[y][0] - 0.5)
        for x in range(MW):
            from_wall = MW - 1 - x
            if from_wall > reach:
                continue
            v = 0.55 * n1[y][x] + 0.45 * n2[y][x]
            fold = math.sin((up + 15 * n1[y][x]) / 8.0 + x / 20.0)
            edge = reach - from_wall
            if edge < 3:
                c = 'k'
            elif fold > 0.85:
                c = 'j' if v > 0.5 else 'l'
            elif fold < -0.75:
                c = 'z'
            elif v > 0.62:
                c = 'o'
            elif v > 0.42:
                c = 'n'
            else:
                c = 'm'
            g[y][x] = c
    for k, base in enumerate((16, 38, 56)):          # arteries climbing to the roof
        x = base
        w = 5 - k
        for y in range(MH - 70 - k * 20, -1, -1):
            x += r.choice((-1, 0, 0, 1))
            x = max(w, min(MW - w - 1, x))
            for dx in range(-w, w + 1):
                c = 'k' if abs(dx) == w else 'p' if dx == -w + 2 else 'o' if dx < 0 else 'n'
                g[y][x + dx] = c
    return g


def vent():
    """A puckered hole in the flesh floor, its lips swollen, something sickly yellow deep in it."""
    w, h = 26, 10
    g = blank(w, h)
    for y in range(h):
        for x in range(w):
            d = ((x - 12.5) / 13) ** 2 + ((y - 9) / 9) ** 2
            if d < 1:
                g[y][x] = 'o' if d > 0.7 and y < 6 else 'n' if d > 0.45 else 'a' if d < 0.12 else 's' if d < 0.22 else 'z'
    return outline(g, 'k')




AURA_STEPS = 'a'
AURA_RED = 'c41a2c'
BAYER = [[0, 8, 2, 10], [12, 4, 14, 6], [3, 11, 1, 9], [15, 7, 13, 5]]


def aura():
    """The screen's edge in red, thickening into the corners and clear in the middle: one half-clear red dithered
    finely against the clear, with no second colour to make a pattern of it."""
    w, h = 128, 72
    g = blank(w, h)
    for y in range(h):
        for x in range(w):
            dx, dy = (x - (w - 1) / 2) / (w / 2), (y - (h - 1) / 2) / (h / 2)
            d = (abs(dx) ** 3 + abs(dy) ** 3) ** (1 / 3)
            t = min(1, max(0, (d - 0.6) / 0.4)) ** 1.8     # 0 inside, 1 at the very edge
            level = t * len(AURA_STEPS)
            step = int(level) + (1 if (level - int(level)) * 16 > BAYER[y % 4][x % 4] + 0.5 else 0)
            if step > 0:
                g[y][x] = AURA_STEPS[min(step, len(AURA_STEPS)) - 1]
    return g


def aura_palette():
    """One red, half clear, for the aura alone: the screen's one colour outside the cave palette."""
    lines = ['palette aura', 'color . transparent']
    for i, c in enumerate(AURA_STEPS):
        lines.append('color %s #%s%02x' % (c, AURA_RED, round(255 * 0.85 * (i + 1) / len(AURA_STEPS))))
    return '\n'.join(lines) + '\n'


def call():
    """A knot of flesh on the floor with a red light beating in it: touch it and she comes again."""
    w, h = 22, 16
    g = blank(w, h)
    for y in range(h):
        for x in range(w):
            d = ((x - 10.5) / 11) ** 2 + ((y - 15) / 14) ** 2
            if d < 1:
                g[y][x] = 'p' if d < 0.08 else 'j' if d < 0.2 else 'l' if d < 0.35 else 'o' if y < 6 else 'n'
    return outline(g, 'k')


def home():
    """A cold blue light standing over the floor, the torch of the cave's mouth calling the player home."""
    w, h = 14, 30
    g = blank(w, h)
    for y in range(h):
        half = 5.5 * math.sin(math.pi * (y + 1) / (h + 1)) ** 0.7
        for x in range(w):
            d = abs(x - 6.5 + 1.2 * math.sin(y / 4.0))
            if d < half:
                g[y][x] = 'x' if d < half * 0.25 else 'w' if d < half * 0.55 else 'v' if d < half * 0.8 else 'u'
    return g


blocks = [
    picture('bg/heart/mid', mid(), note='The strings of a great chamber hanging to flaps of valve.'),
    picture('bg/heart/near', near(), note='Fat vessels under the roof and a ridge of muscle on the floor.'),
    picture('heart/lobe', lobe(145, 64, 52), pivot=(32, 26), note='A lobe of the wall that beats.'),
    picture('heart/lobe.2', lobe(146, 48, 60), pivot=(24, 30), note='A taller lobe of the wall.'),
    picture('heart/mother', mother(), pivot=(MPIVOT, 0), note="Mother's body rising up the east wall behind her."),
    picture('heart/vent', vent(), pivot=(13, 1), note='A vent in the floor that blows her gas.'),
    picture('heart/call', call(), pivot=(11, 0), note='The knot of flesh that calls her again.'),
    picture('heart/return', home(), pivot=(7, 0), note='The blue light that leads home.'),
    aura_palette() + 'use aura\n' + picture('heart/aura', aura(), note="The red edge of her aura over the screen."),
]
write('heart.txt', '''# The Heart: its two near parallax layers (64 pixels high and 128 wide, repeating across; their pivot is the middle), the
# lobes of its beating walls, Mother's body behind her, her vents, her aura's edge, and the points of a rematch.''',
      blocks)
