"""The Altar's look: its props (bone chimes hanging on cords, ribbed pillars carved from the black rock, offering
bowls, old bones), the altar itself (the stone, the carved face above it and its glowing glyphs, the great flame
that climbs when it is lit), the curtain of flesh that draws back from the gate, and three parallax layers: a far
wall cut into niches, a colonnade of carved pillars, and chains of bone hanging close to the camera."""
import math
from pix import blank, picture, write, rng, value_noise, outline


def chime():
    """A cord from the roof with bones strung along it, a long one knocking against a short one at the end."""
    W, H = 9, 30
    g = blank(W, H)
    for y in range(0, 20):
        g[y][4] = 'c' if y % 3 else 'd'
    for k, y in enumerate((6, 12)):                   # knuckle bones on the cord
        for x in range(3, 6):
            g[y][x] = 'y'
        g[y + 1][4] = '6'
    for y in range(19, 29):                           # the long bone and a short one beside it
        g[y][3] = 'x' if y < 27 else 'y'
        g[y][2] = '6' if y in (19, 28) else '.'
    for y in range(21, 26):
        g[y][6] = 'y'
    g[20][5] = g[20][6] = 'c'
    return outline(g, 'k')


def pillar():
    """A pillar carved out of the black rock, ribbed in bands, a wide foot and a capital under the roof line."""
    W, H = 14, 64
    g = blank(W, H)
    for y in range(H):
        top = y < 5
        foot = y > H - 6
        half = 6.5 if (top or foot) else 4.5 + (0.6 if (y // 4) % 2 else 0)
        for x in range(W):
            d = x - 6.5
            if abs(d) <= half:
                c = '4' if d < -half * 0.4 else '3' if d < half * 0.4 else '2'
                if not (top or foot) and (y // 4) % 2 and abs(d) > half - 1.2:
                    c = '2'
                if (top or foot) and y in (4, H - 5):
                    c = '5' if d < 0 else '3'
                g[y][x] = c
    for y in range(12, 50, 9):                         # carved rings of little marks
        for x in range(4, 10, 2):
            g[y][x] = 'h' if (x + y) % 3 == 0 else '1'
    return outline(g, 'k')


def offering():
    """A bowl on a little stand with ash and a few small bones in it."""
    W, H = 14, 10
    g = blank(W, H)
    for y in range(2, 6):
        w = 6 - (y - 2)
        for x in range(7 - w, 7 + w):
            g[y][x] = '5' if x < 6 else '4' if x < 9 else '3'
    for x in range(2, 12):
        g[2][x] = '6'
        g[1][x] = '2'
    g[1][4] = g[1][8] = 'y'
    g[0][5] = 'y'
    for y in range(6, 9):
        for x in range(5, 9):
            g[y][x] = '3'
    for x in range(3, 11):
        g[9][x] = '2'
    return outline(g, 'k')


def stone():
    """The altar: a great block of carved black stone on two steps, a groove running round it, a bowl cut in it.
    Its top edges and left faces catch the light and its right faces fall into shade, so the block stands out
    against the black wall behind it even before the altar burns."""
    W, H = 64, 30
    g = blank(W, H)
    tiers = ((0, 8, W - 8), (18, 3, W - 3), (24, 0, W))       # (top row, left, right) of the block and its steps
    for y in range(H):
        top, x0, x1 = next(t for t in reversed(tiers) if y >= t[0])
        for x in range(x0, x1):
            if y == top:
                c = '6' if x0 + 1 < x < x1 - 2 else '5'          # the lit top edge
            elif y == top + 1:
                c = '5'
            elif x < x0 + 2:
                c = '4'                                           # the lit left face
            elif x >= x1 - 2:
                c = '2'                                           # the shaded right face
            else:
                c = '4' if (x + y) % 7 == 0 else '3'
            g[y][x] = c
    for x in range(10, W - 10):                                   # the groove round the block
        g[6][x] = '1'
        g[7][x] = '5'
        g[13][x] = '1'
        g[14][x] = '5'
    for x in range(11, W - 10, 6):                                # carved panels between the grooves
        for y in range(8, 13):
            g[y][x] = '2'
    for x in range(26, 38):                                       # the bowl the torch stands in
        g[0][x] = '1'
        g[1][x] = '2'
    return outline(g, 'k')


def face():
    """A great face carved in the wall above the altar: a wide brow, hollow eyes, a mouth open round the flame."""
    W, H = 92, 80
    g = blank(W, H)
    cx = W / 2
    for y in range(H):
        for x in range(W):
            dx, dy = (x - cx) / (W / 2), (y - H / 2) / (H / 2)
            if dx * dx + dy * dy * 0.9 < 1:
                g[y][x] = '2' if (x * 3 + y * 5) % 11 else '1'
    for (ex, ey) in ((28, 30), (64, 30)):
        for y in range(ey - 7, ey + 8):
            for x in range(ex - 10, ex + 11):
                if ((x - ex) / 10) ** 2 + ((y - ey) / 7) ** 2 < 1:
                    g[y][x] = 'z'
    for y in range(50, 78):
        for x in range(30, 62):
            if ((x - cx) / 16) ** 2 + ((y - 66) / 12) ** 2 < 1:
                g[y][x] = 'z'
    for x in range(14, 78):                            # the brow
        g[18][x] = '3'
        g[19][x] = '1'
    return outline(g, 'k')


def glyphs():
    """Glyphs cut in the altar's face that glow like embers once the altar burns."""
    W, H = 64, 30
    g = blank(W, H)
    r = rng(43)
    for k in range(8):
        x0 = 11 + k * 6
        for y in range(8, 12):
            if r.random() < 0.7:
                g[y][x0 + r.randint(0, 2)] = 'h' if r.random() < 0.6 else 'i'
    for x in range(10, W - 10):
        if x % 3:
            g[6][x] = 'i'
    return g


def flame():
    """The altar's great flame: a column of fire taller than a man, white at its root, red at its ragged top."""
    W, H = 22, 56
    g = blank(W, H)
    r = rng(44)
    for y in range(H):
        t = 1 - y / (H - 1)               # 0 at the root, 1 at the top
        half = 9 * math.sin(math.pi * min(1, (1 - t) * 1.4 + 0.05)) * (1 - 0.55 * t)
        half += r.uniform(-0.8, 0.8) * t
        for x in range(W):
            d = abs(x - W / 2 + 0.5)
            if d <= half:
                core = d / max(half, 0.5)
                g[y][x] = 'g' if core < 0.35 and t < 0.7 else 'h' if core < 0.65 else 'i' if t < 0.75 else 'j'
    for y in range(0, 12):                 # tongues at the top
        for x in range(W):
            if g[y][x] != '.' and r.random() < 0.25:
                g[y][x] = 'l'
    return g


def gate():
    """The gate's flesh, as one picture that draws up into the roof: folds of dark red with a seam down the middle."""
    W, H = 32, 64
    g = blank(W, H)
    for y in range(H):
        for x in range(W):
            fold = math.sin(x / 2.2 + y / 9.0)
            g[y][x] = 'm' if fold < -0.4 else 'o' if fold > 0.6 else 'n'
        g[y][15] = 'm'
        g[y][16] = 'l'
    return outline(g, 'k')


W, H = 128, 96


def far():
    """Opaque: the far wall cut into rows of offering niches, dark."""
    r = rng(141)
    n = value_noise(W, H, 16, r)
    g = blank(W, H, '1')
    for y in range(H):
        for x in range(W):
            g[y][x] = 'z' if n[y][x] < 0.32 else '2' if n[y][x] > 0.7 else '1'
    for row in (14, 46, 78):
        for k in range(4):
            x0 = k * 32 + 8
            for y in range(row, row + 14):
                for x in range(x0, x0 + 12):
                    if y > row + 3 or abs(x - x0 - 6) < 4:
                        g[y][x] = 'z'
            for x in range(x0 - 1, x0 + 13):
                g[row + 14][x] = '3'
    return g


def mid():
    """A colonnade: carved pillars standing far apart, clear between."""
    g = blank(W, H)
    for x0 in (10, 74):
        for y in range(H):
            half = 7 if y < 6 or y > H - 7 else 5
            for x in range(x0 - half, x0 + half):
                g[y][x] = '2' if x < x0 - 1 else '1'
            if y % 10 == 0:
                for x in range(x0 - half, x0 + half):
                    g[y][x] = '3'
    return outline(g, 'k')


def near():
    """Close to the camera: cords of bone hanging from the top, swaying."""
    r = rng(143)
    g = blank(W, H)
    for y in range(0, 4):
        for x in range(W):
            g[y][x] = 'z'
    for k in range(6):
        x = r.randrange(W)
        length = r.randint(20, 50)
        for y in range(4, 4 + length):
            xx = (x + int(1.5 * math.sin(y / 6.0))) % W
            g[y][xx] = 'z'
            if y % 7 == 0:
                g[y][(xx + 1) % W] = 'z'
                g[y][(xx - 1) % W] = 'z'
    return outline(g, 'k')


blocks = [
    picture('prop/chime', chime(), pivot=(4, 30), note='Bones strung on a cord from the roof, knocking together.'),
    picture('prop/pillar', pillar(), pivot=(7, 0), note='A ribbed pillar carved out of the black rock.'),
    picture('prop/offering', offering(), pivot=(7, 0), note='An offering bowl on a stand, ash and small bones in it.'),
    picture('altar/stone', stone(), pivot=(46, 0), note='The altar stone on its two steps; the torch stands in its bowl.'),
    picture('altar/face', face(), pivot=(46, 0), note='The great face carved above the altar.'),
    picture('altar/glyphs', glyphs(), pivot=(46, 0), note='Glyphs of the altar stone, glowing once it burns.'),
    picture('altar/flame', flame(), pivot=(11, 0), note='The altar\'s great flame, climbing out of the bowl.'),
    picture('altar/gate', gate(), pivot=(16, 64), note='The gate\'s flesh, drawing up into the roof.'),
    picture('bg/altar/far', far(), note='Opaque: the far wall cut into offering niches.'),
    picture('bg/altar/mid', mid(), note='A colonnade of carved pillars.'),
    picture('bg/altar/near', near(), note='Cords of bone hanging close to the camera.'),
]
write('altar.txt', '''# The Altar: its props, the altar's pieces and the gate's curtain, and its parallax layers, 96 pixels high and
# 128 wide, repeating across; the layers' pivot is the middle.''', blocks)
