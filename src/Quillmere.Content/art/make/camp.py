"""The Abandoned Camp's look: its props (crates, tool racks, a fallen tent, rails, a dead lamp) and its three
parallax layers: the rock behind the shoring, standing scaffolds, and ropes and beams close to the camera."""
import math
from pix import blank, picture, write, rng, value_noise, grid, outline, stamp, flip, mottled

CRATE = grid('''
kkkkkkkkkkkkkkkk
kfeeeeeeeeeeeedk
kekkkkkkkkkkkkdk
kedcdddcdddcddck
kedcddkcdddcddck
kedcdkdcddkcddck
kedcklkcdkdcddck
kedckdkcklkcddck
kedcdkdckdkcddck
kedcddkcdkdcddck
kedcdddcddkcddck
kekkkkkkkkkkkkck
kdccccccccccccbk
kkkkkkkkkkkkkkkk''')

# Two uprights and two rails, a pick, a shovel and a coil of rope hung on pegs.
RACK = grid('''
kk..............kk
kdk............kdk
kdkkkkkkkkkkkkkkdk
kdeeeeeeeeeeeeeedk
kdkkkkkkkkkkkkkkdk
kdk.k4k..kk...k.dk
kdk.k3k.k55k.kek.dk
kdkk545kk44kkefek.dk
kdk.k3k.kk4k.kek.dk
kdk.kek..k4k..k..dk
kdk.kdk..kek..k..dk
kdk.kdk..kdk.kkk.dk
kdk.kck..kdk.kek.dk
kdk.kck..kck.kek.dk
kdkkkkkkkkkkkkkkkdk
kdeeeeeeeeeeeeeedk
kdkkkkkkkkkkkkkkdk
kdk............kdk
kdk............kdk
kkk............kkk''')


def fix_width(g):
    w = max(len(r) for r in g)
    return [r + ['.'] * (w - len(r)) for r in g]


def tent():
    """A canvas tent fallen in on its broken pole, torn, patched, weighed down with a stone."""
    W, H = 44, 18
    g = blank(W, H)
    for x in range(W):
        # the sagging ridge: high at the pole still standing, low where it broke
        top = int(3 + 10 * (x / W) ** 1.6 + 2 * math.sin(x / 3.0) ** 2) if x < 34 else int(13 + (x - 34) * 0.5)
        for y in range(max(0, top), H):
            shade = 'y' if (x + y // 2) % 9 < 5 else '6'
            if y > top + 5:
                shade = '6' if (x + y) % 7 else '5'
            if y >= H - 3:
                shade = '5'
            g[y][x] = shade
    for y in range(0, 14):                    # the pole
        g[y][6] = 'd'
        g[y][7] = 'c'
    for x in range(16, 24):                   # a patch sewn on
        for y in range(10, 14):
            g[y][x] = 'e' if (x + y) % 3 else 'd'
    for x, y in [(28, 12), (29, 13), (27, 13), (30, 14)]:   # a tear
        g[y][x] = 'z'
    for x in range(36, 42):                   # a stone holding the hem
        for y in range(H - 4, H):
            g[y][x] = '3' if x < 39 else '2'
    return outline(g, 'k')


RAIL = grid('''
kkkkkkkkkkkkkkkk
k545454545454545
kkkkkkkkkkkkkkkk
.kddk......kddk.
kkkkkkkkkkkkkkkk''')

# A miner's lamp gone cold on the floor: soot-dark glass, a bent handle.
DEAD_LAMP = grid('''
...kkkk...
..k4..4k..
..k....k..
.kkkkkkkk.
.k344432k.
kk2kkkk2kk
k2k1211k2k
k2k1121k2k
k2k1111k2k
kk2kkkk2kk
.k322223k.
kkkkkkkkkk''')


W, H = 256, 144


def far():
    """Opaque: the dark rock wall behind the camp, shored up with square frames of old timber."""
    r = rng(61)
    g = mottled(W, H, r, 24, 6, 0.58, 0.25)
    for k in range(4):                       # shoring frames: two posts and a cap
        x0 = 12 + k * 64 + r.randint(-4, 4)
        cap = 30 + r.randint(-6, 6)
        for y in range(cap, H):
            for x in (x0, x0 + 1, x0 + 34, x0 + 35):
                g[y][x] = 'b'
        for x in range(x0 - 2, x0 + 38):
            g[cap][x % W] = 'b'
            g[cap + 1][x % W] = 'b'
        for j in range(10):                  # a brace in the corner
            g[cap + 2 + j][(x0 + 2 + j) % W] = 'b'
    return g


def mid():
    """Scaffolds standing out of the dark: posts, cross braces and plank floors, clear between."""
    r = rng(62)
    g = blank(W, H)
    for k in range(3):
        x0 = 10 + k * 86 + r.randint(-6, 6)
        w = r.randint(34, 48)
        floors = sorted(r.sample(range(30, H - 10), 3))
        for y in range(floors[0] - 6, H):
            for x in (x0, x0 + 1, x0 + w, x0 + w + 1):
                g[y][x % W] = 'z'
        for fy in floors:
            for x in range(x0 - 3, x0 + w + 5):
                g[fy][x % W] = 'z'
                g[fy + 1][x % W] = 'z'
        for a, b in zip(floors, floors[1:]):  # an X of braces between floors
            for j in range(b - a):
                t = j / (b - a)
                g[a + j][int(x0 + t * w) % W] = 'z'
                g[a + j][int(x0 + w - t * w) % W] = 'z'
    return outline(g, 'k')


def near():
    """Close to the camera: a heavy beam across the top, ropes hanging from it, and a heap of planks below."""
    r = rng(63)
    n = value_noise(W, H, 16, r)
    g = blank(W, H)
    for y in range(0, 9):
        for x in range(W):
            g[y][x] = 'z'
    for k in range(6):
        x = r.randrange(W)
        length = r.randint(20, 70)
        for y in range(9, 9 + length):
            g[y][x] = 'z'
        for dy in range(3):                  # a knot or a hook at the end
            for dx in (-1, 0, 1):
                g[9 + length + dy][(x + dx) % W] = 'z'
    for x in range(W):
        top = int(H - 6 - 16 * n[60][x] ** 2)
        for y in range(top, H):
            g[y][x] = 'z'
    return outline(g, 'k')


blocks = [
    picture('prop/crate', CRATE, pivot=(8, 0), note='A supply crate, nailed shut.'),
    picture('prop/rack', fix_width(RACK), pivot=(9, 0), note='A rack of tools: a pick, a shovel, a coil of rope.'),
    picture('prop/tent', tent(), pivot=(22, 0), note='A tent fallen in on its broken pole.'),
    picture('prop/rail', RAIL, pivot=(8, 0), note='A length of rail on its sleeper; lengths laid side by side make a track.'),
    picture('prop/lamp_dead', DEAD_LAMP, pivot=(5, 0), note='A miner\'s lamp gone cold.'),
    picture('bg/camp/far', far(), note='Opaque: the rock behind the camp, shored with old timber frames.'),
    picture('bg/camp/mid', mid(), note='Scaffolds standing in the dark.'),
    picture('bg/camp/near', near(), note='A beam overhead with ropes, and a heap of planks below.'),
]
write('camp.txt', '''# The Abandoned Camp: its props and its parallax layers, 144 pixels high and 256 wide, repeating across; the
# layers' pivot is the middle.''', blocks)
