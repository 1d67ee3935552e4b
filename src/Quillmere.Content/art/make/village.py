"""The Village's look: its villagers (small, shy, pale, big-eyed, each in their own shawl), the revive toy,
houses of bone and timber, the well, washing on a line, a pen of grazing things, the forge's hearth, a market
stall, and three parallax layers: the rock wall lit by the windows of houses further in, stilted houses and
bridges, and washing strung close to the camera."""
import math
from pix import blank, picture, write, rng, value_noise, grid, outline, stamp, copy, recolor, mottled

# A villager: C the shawl's dark, c its light, y and x the pale skin, z the big eyes.
VILLAGER = '''
....kkkkkk....
...kCCCCCCk...
..kCCxxxxCCk..
..kCxyyyyxCk..
.kCxyyyyyyxCk.
.kCxzyyyyzxCk.
.kCxzyyyyzxCk.
.kCxyyyyyyxCk.
..kCxyyyyxCk..
..kCCxxxxCCk..
..kCCCCCCCCk..
.kCCcCCCCcCCk.
.kCCCcCCcCCCk.
kyCCCCCCCCCCyk
kyCCCCCCCCCCyk
.kCCCCCCCCCCk.
.kCCcccccccCk.
..kCCCCCCCCk..
..kyk....kyk..
..kkk....kkk..'''


def villager(dark, light, extra):
    """Four frames: still, the head dipped in a breath, a glance aside, a blink; extra draws what they carry."""
    base = grid(VILLAGER)
    still = recolor(base, {'C': dark, 'c': light})
    dipped = copy(still)
    for y in range(10, 0, -1):                 # the head sinks a pixel into the shawl
        dipped[y] = still[y - 1][:]
    dipped[0] = ['.'] * len(still[0])
    glance = copy(still)
    for y in (5, 6):
        glance[y][4], glance[y][5] = 'y', 'z'
        glance[y][9], glance[y][10] = 'y', 'z'
    blink = copy(still)
    blink[5] = [('y' if c == 'z' else c) for c in blink[5]]
    blink[6] = [('k' if c == 'z' else c) for c in blink[6]]
    frames = [still, dipped, glance, blink]
    wide = []
    for f in frames:
        g = blank(22, 22)
        stamp(g, f, 4, 2)
        extra(g)
        wide.append(g)
    return wide


def bucket(g):
    for y, row in enumerate(['.kkkkk.', 'k.....k', 'kkkkkkk', 'k4v4v4k', 'k44444k', '.k444k.', '..kkk..']):
        for x, c in enumerate(row):
            if c != '.':
                g[13 + y][15 + x] = c


def cloth(g):
    for y in range(5):
        for x in range(5):
            g[14 + y][16 + x] = 'k' if x in (0, 4) or y == 4 else ('x' if (x + y) % 2 else 'y')


def pack(g):
    for y in range(8):
        for x in range(6):
            g[9 + y][0 + x] = 'k' if x in (0, 5) or y in (0, 7) else ('d' if y % 3 else 'e')


def cane(g):
    for y in range(6, 22):
        g[y][18] = 'c'
        g[y][19] = 'k'
    g[6][17] = g[5][18] = g[5][19] = 'k'
    for y in (13, 14, 15):                      # a wisp of beard under the chin
        g[y][10] = g[y][11] = 'x'


def toy():
    """A tin walker with a key in its back: it rocks side to side and the key turns a notch."""
    TOY = grid('''
    ....kkkk......
    ...k6556k.....
    ..k655556k....
    ..k5zz5z5k....
    ..k555555kkk..
    ..kjjjjjjk4k..
    .kjiijjiijk4k.
    .kjijjjjijkkk.
    .kjjjjjjjjk...
    ..kjjjjjjk....
    ..k4k..k4k....
    .kk4k..k4kk...
    .k44k..k44k...
    .kkkk..kkkk...''')
    lean_l = [row[1:] + ['.'] for row in TOY[:7]] + [r[:] for r in TOY[7:]]
    lean_r = [['.'] + row[:-1] for row in TOY[:7]] + [r[:] for r in TOY[7:]]
    turned = copy(TOY)
    turned[5][11], turned[6][11], turned[7][11] = 'k', '5', 'k'
    turned[5][10], turned[6][12] = '5', '5'
    return [TOY, lean_l, lean_r, turned]


def house(seed):
    """A house of timber on a footing of stone, its door round, its gable hung with a rib of bone."""
    r = rng(seed)
    W, H = 72, 60
    g = blank(W, H)
    roof = 22
    for y in range(roof, H):                   # walls of planks
        for x in range(6, W - 6):
            g[y][x] = 'd' if (x // 6 + (y > 40)) % 2 else 'c'
            if x % 6 == 0:
                g[y][x] = 'b'
    for y in range(H - 6, H):                  # the stone footing
        for x in range(4, W - 4):
            g[y][x] = '3' if (x // 5 + y // 3) % 2 else '4'
    for y in range(roof + 1):                  # a steep gable roof of hide
        half = int((y / roof) * (W / 2))
        for x in range(W // 2 - half, W // 2 + half):
            g[y][x] = 'n' if (x + y) % 5 else 'm'
    for a in range(0, 181, 2):                 # a rib of bone arched over the gable
        t = math.radians(a)
        x = int(W / 2 + (W / 2 - 4) * math.cos(t))
        y = int(roof + 2 - (roof + 1) * math.sin(t))
        for d in (0, 1):
            if 0 <= y + d < H:
                g[y + d][x] = 'y' if d else 'x'
    for y in range(H - 22, H - 6):             # the round door
        for x in range(14, 28):
            if (x - 21) ** 2 / 49 + (y - (H - 12)) ** 2 / 110 <= 1:
                g[y][x] = 'z'
    wx = r.choice((40, 46))
    for y in range(30, 42):                    # a lit window with a cross of timber
        for x in range(wx, wx + 14):
            g[y][x] = 'h' if (x - wx) % 7 and (y - 30) % 6 else 'b'
    return outline(g, 'k')


def well():
    g = blank(36, 40)
    for x in (4, 31):                          # the posts and their roof
        for y in range(6, 28):
            g[y][x] = 'c'
            g[y][x + 1] = 'd'
    for y in range(0, 7):
        for x in range(6 - y, 30 + y):
            g[y][x] = 'b' if (x + y) % 4 else 'c'
    for x in range(6, 30):
        g[9][x] = 'e'
    for y in range(10, 24):                    # the rope and the bucket on it
        g[y][18] = 'f'
    for y in range(24, 29):
        for x in range(15, 22):
            g[y][x] = '4' if y < 28 else '3'
    for y in range(28, 40):                    # the stone ring
        for x in range(1, 35):
            g[y][x] = '5' if (x // 6 + y // 4) % 2 else '4'
        g[y][1] = g[y][34] = '3'
    return outline(g, 'k')


def washing():
    r = rng(82)
    g = blank(56, 44)
    for x in (2, 53):
        for y in range(4, 44):
            g[y][x] = 'c'
            g[y][x + 1] = 'd'
    for x in range(3, 54):                     # the line, sagging
        y = int(6 + 5 * math.sin(math.pi * (x - 3) / 50))
        g[y][x] = 'k'
    colors = [('x', 'y'), ('v', 'u'), ('o', 'n'), ('a', 's'), ('f', 'e')]
    x = 6
    while x < 48:
        w = r.randint(6, 10)
        h = r.randint(8, 16)
        top = int(7 + 5 * math.sin(math.pi * (x + w / 2 - 3) / 50))
        a, b = colors[r.randrange(len(colors))]
        for yy in range(top, top + h):
            for xx in range(x, min(x + w, 52)):
                g[yy][xx] = a if (xx + yy) % 4 else b
        x += w + 2
    return outline(g, 'k')


def pen():
    """A low fence of timber and two round grazing things, pale and placid, in it."""
    g = blank(60, 22)
    for x in range(0, 60, 9):
        for y in range(6, 22):
            g[y][x] = 'c'
            g[y][x + 1] = 'd'
    for y in (9, 16):
        for x in range(60):
            g[y][x] = 'e'
    for cx, cy in ((18, 15), (40, 16)):
        for y in range(cy - 5, cy + 5):
            for x in range(cx - 7, cx + 8):
                if ((x - cx) / 7.5) ** 2 + ((y - cy) / 5) ** 2 <= 1:
                    g[y][x] = 'p' if y < cy else 'o'
        g[cy - 2][cx + 4] = 'z'
        g[cy + 4][cx - 4] = g[cy + 4][cx + 3] = 'n'
    return outline(g, 'k')


def hearth():
    g = blank(36, 32)
    for y in range(0, 14):                     # the chimney of stacked stone
        for x in range(12, 24):
            g[y][x] = '4' if (x // 4 + y // 3) % 2 else '3'
    for y in range(14, 32):
        for x in range(2, 34):
            g[y][x] = '4' if (x // 5 + y // 3) % 2 else '5'
    for y in range(18, 30):                    # the fire's mouth, glowing
        for x in range(9, 27):
            d = abs(x - 18) / 9 + (29 - y) / 12
            g[y][x] = 'g' if d < 0.5 else 'h' if d < 0.8 else 'i' if d < 1.1 else 'j'
    return outline(g, 'k')


def stall():
    g = blank(48, 36)
    for x in (3, 44):
        for y in range(8, 36):
            g[y][x] = 'c'
            g[y][x + 1] = 'd'
    for y in range(0, 9):                      # a striped awning
        for x in range(max(0, 2 - y // 3), min(48, 46 + y // 3)):
            g[y][x] = 'x' if (x // 5) % 2 else 'o'
    for x in range(0, 48, 5):
        g[9][x] = 'o'
    for y in range(24, 28):                    # the counter and goods on it: bones, a bolt of string, jars
        for x in range(2, 46):
            g[y][x] = 'e' if y == 24 else 'd'
    for x in range(8, 16):
        g[22][x] = g[23][x] = 'y'
    for y in range(18, 24):
        for x in range(22, 28):
            g[y][x] = 'v' if (y + x) % 3 else 'w'
    for x0 in (33, 38):
        for y in range(19, 24):
            for x in range(x0, x0 + 4):
                g[y][x] = 'a' if y > 20 else 's'
    return outline(g, 'k')


W, H = 256, 144


def far():
    """Opaque: the rock wall deeper in, dotted with the lit windows and doors of houses cut into it."""
    r = rng(91)
    g = mottled(W, H, r, 24, 6, 0.58, 0.25)
    for _ in range(34):
        x, y = r.randrange(4, W - 8), r.randrange(10, H - 20)
        w, h = r.choice(((3, 3), (4, 3), (3, 5), (5, 4)))
        for yy in range(y, y + h):
            for xx in range(x, x + w):
                g[yy][xx] = 'i' if yy == y + h - 1 else 'h'
        for xx in range(x - 1, x + w + 1):      # a ledge under each
            g[y + h][xx] = 'b'
    return g


def mid():
    """Houses on stilts and the bridges between them, standing out of the dark."""
    r = rng(92)
    g = blank(W, H)
    for k in range(4):
        x0 = 8 + k * 64 + r.randint(-5, 5)
        w, top = r.randint(26, 34), r.randint(40, 70)
        for y in range(top, top + 20):         # the house body and roof
            for x in range(x0, x0 + w):
                g[y][x % W] = 'z'
        for y in range(top - 10, top):
            half = int((y - top + 10) / 10 * (w / 2 + 2))
            for x in range(x0 + w // 2 - half, x0 + w // 2 + half):
                g[y][x % W] = 'z'
        for x in (x0 + 3, x0 + w - 4):          # stilts down to the floor
            for y in range(top + 20, H):
                g[y][x % W] = 'z'
                g[y][(x + 1) % W] = 'z'
        for x in range(x0 + w, x0 + 64):        # a rope bridge to the next
            y = int(top + 14 + 6 * math.sin(math.pi * (x - x0 - w) / (64 - w)))
            g[y][x % W] = 'z'
    return outline(g, 'k')


def near():
    """Close to the camera: washing strung across the top, a fence and tufts along the bottom."""
    r = rng(93)
    n = value_noise(W, H, 16, r)
    g = blank(W, H)
    for x in range(W):
        y = int(4 + 6 * math.sin(math.pi * (x % 128) / 128))
        g[y][x] = 'z'
    x = 4
    while x < W - 10:
        w, h = r.randint(6, 12), r.randint(10, 20)
        top = int(5 + 6 * math.sin(math.pi * ((x + w / 2) % 128) / 128))
        for yy in range(top, top + h):
            for xx in range(x, x + w):
                g[yy][xx] = 'z'
        x += w + r.randint(4, 14)
    for x in range(W):
        top = int(H - 5 - 10 * n[70][x] ** 2)
        for y in range(top, H):
            g[y][x] = 'z'
        if x % 11 < 2:
            for y in range(H - 22, H):
                g[y][x] = 'z'
        if x % 11 < 11:
            g[H - 17][x] = g[H - 12][x] = 'z'
    return outline(g, 'k')


def frames_of(name, fs, pivot, note):
    return picture(name, fs[0], pivot=pivot, frames=fs[1:], note=note)


blocks = [
    frames_of('thing/villager/well', villager('u', 'v', bucket), (11, 0), 'The well keeper, in a blue shawl, a bucket in hand.'),
    frames_of('thing/villager/washer', villager('c', 'e', cloth), (11, 0), 'The washer, in a brown apron, a cloth to hang.'),
    frames_of('thing/villager/trader', villager('n', 'o', pack), (11, 0), 'The trader, in a red shawl, a pack of goods on her back.'),
    frames_of('thing/villager/elder', villager('r', 's', cane), (11, 0), 'The elder, in a moss-green robe, a cane and a wisp of beard.'),
    frames_of('thing/toy', toy(), (7, 0), 'The wind-up toy: a tin walker with a key in its back.'),
    picture('prop/house', house(81), pivot=(36, 0), note='A house of timber on stone, a rib of bone over its gable.'),
    picture('prop/well', well(), pivot=(18, 0), note='The village well: a stone ring, a little roof, a bucket on its rope.'),
    picture('prop/washing', washing(), pivot=(28, 0), note='Washing on a line between two poles.'),
    picture('prop/pen', pen(), pivot=(30, 0), note='A pen of timber with two placid grazing things in it.'),
    picture('prop/hearth', hearth(), pivot=(18, 0), note='The forge\'s hearth, its fire\'s mouth glowing.'),
    picture('prop/stall', stall(), pivot=(24, 0), note='A market stall under a striped awning.'),
    picture('bg/village/far', far(), note='Opaque: the rock deeper in, lit by the windows of houses cut into it.'),
    picture('bg/village/mid', mid(), note='Houses on stilts and rope bridges in the dark.'),
    picture('bg/village/near', near(), note='Washing strung across the top, a fence along the bottom.'),
]
write('village.txt', '''# The Village: its villagers, the revive toy, its props and its parallax layers (144 pixels high and 256
# wide, repeating across; the layers' pivot is the middle).''', blocks)
