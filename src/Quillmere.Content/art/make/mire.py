"""The Mire's look: reeds of pale cave grass standing in the mud, and three parallax layers: wet rock far off,
its foot drowned in still mud, hanging roots and reeds close to the camera."""
from pix import blank, picture, write, rng, value_noise, outline, mottled


def reeds():
    """A clump of pale reeds grown out of the mud, bent this way and that, seed heads on two."""
    W, H = 14, 18
    g = blank(W, H)
    r = rng(331)
    for k, x0 in enumerate((2, 4, 6, 8, 10, 11)):
        top = r.randint(1, 7)
        lean = r.choice((-1, 0, 1))
        for y in range(top, H):
            x = x0 + (lean if y < top + 4 else 0)
            g[y][max(0, min(W - 1, x))] = 'a' if y < H - 4 else 's'
        if k in (1, 4):
            for y in (top, top + 1, top + 2):
                g[y][max(0, min(W - 1, x0 + lean))] = 'c'
    return outline(g, 'k')


W, H = 128, 96


def far():
    """Opaque: wet grey rock far off, darker at the foot where the mud lies."""
    r = rng(332)
    g = mottled(W, H, r, 24, 6, 0.64, 0.32)
    for y in range(H - 18, H):
        for x in range(W):
            g[y][x] = 'b' if (x + y) % 11 else 'c'
    return g


def mid():
    """Pillars of rock standing in a still mud lake, their reflections broken by ripples."""
    r = rng(333)
    g = blank(W, H)
    for x0 in range(6, W, 30):
        w = r.randint(6, 12)
        for y in range(8, H - 16):
            for x in range(x0, x0 + w - (1 if y % 9 == 0 else 0)):
                g[y][x % W] = '2' if x - x0 > 1 else '3'
    for y in range(H - 16, H):
        for x in range(W):
            g[y][x] = 'b' if (y % 4 or x % 7) else 'c'
    return outline(g, 'z')


def near():
    """Close to the camera: roots hanging from the top and reeds at the bottom."""
    r = rng(334)
    n = value_noise(W, H, 16, r)
    g = blank(W, H)
    for y in range(0, 4):
        for x in range(W):
            g[y][x] = 'z'
    for k in range(9):
        x = r.randrange(W)
        for y in range(4, 4 + r.randint(10, 40)):
            g[y][(x + (y // 7) % 2) % W] = 'z'
    for x in range(W):
        top = int(H - 6 - 14 * n[70][x] ** 2)
        for y in range(top, H):
            g[y][x] = 'z' if (x % 3 or y > top + 4) else '.'
    return outline(g, 'k')


write('mire.txt', '''# The Mire: its reeds, and its parallax layers, 96 pixels high and 128 wide, repeating across; the layers' pivot
# is the middle.''', [
    picture('prop/reeds', reeds(), pivot=(7, 0), note='Pale reeds grown out of the mud.'),
    picture('bg/mire/far', far(), note='Opaque: wet rock far off, its foot in mud.'),
    picture('bg/mire/mid', mid(), note='Pillars of rock standing in a still mud lake.'),
    picture('bg/mire/near', near(), note='Roots hanging and reeds, close to the camera.'),
])
