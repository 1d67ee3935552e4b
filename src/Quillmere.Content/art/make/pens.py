"""The Pens' look: fences of bone lashed with sinew, feeding troughs, meat hooks on chains, and three parallax
layers: rock far off, rows of fenced pens in the gloom, and hooks and chains hanging close to the camera."""
import math
from pix import blank, picture, write, rng, value_noise, outline, mottled


def bonefence():
    """Three long bones driven into the floor, knobbed at the top, two rails of sinew lashed across them."""
    W, H = 26, 20
    g = blank(W, H)
    for x0, top in ((2, 1), (12, 3), (22, 0)):
        for y in range(top + 2, H):
            g[y][x0] = 'y'
            g[y][x0 + 1] = '6'
        for dx in (-1, 0, 1, 2):                        # the knob of the joint
            g[top][x0 + dx] = g[top + 1][x0 + dx] = 'x' if dx < 1 else 'y'
    for y, sag in ((7, 1), (14, 1)):                    # the lashings, sagging between the posts
        for x in range(1, W - 1):
            dip = int(sag * math.sin((x % 10) / 10 * math.pi))
            if g[y + dip][x] == '.':
                g[y + dip][x] = 'o' if x % 3 else 'n'
    return outline(g, 'k')


def trough():
    """A long trough hewn of stone, stained dark inside, a few scraps hanging over its lip."""
    W, H = 30, 10
    g = blank(W, H)
    for y in range(2, H):
        for x in range(1, W - 1):
            inset = 1 if y == H - 1 else 0
            if inset <= x < W - 1 - inset:
                g[y][x] = '4' if y < 4 else '3' if (x + y) % 7 else '2'
    for x in range(3, W - 3):                            # the dark inside seen over the lip
        g[2][x] = 'l' if x % 5 else 'm'
        g[3][x] = '2'
    for x in (6, 14, 21):                                # scraps over the lip
        g[1][x] = g[1][x + 1] = 'n'
        g[4][x] = 'o'
    return outline(g, 'k')


def hook():
    """A meat hook on a short chain: links down from the roof, a sharpened hook at the end."""
    W, H = 9, 30
    g = blank(W, H)
    for y in range(0, 20):                               # the chain, links turning
        if y % 4 < 2:
            g[y][3] = g[y][5] = '4'
            g[y][4] = '.' if y % 4 == 1 else '5'
        else:
            g[y][4] = '5'
    for y in range(20, 27):                              # the shank
        g[y][4] = '6'
    for x, y in ((4, 27), (3, 28), (2, 27), (1, 26), (1, 25), (2, 24)):
        g[y][x] = '6' if y > 25 else 'x'                 # the bend and the point
    return outline(g, 'k')


W, H = 128, 96


def far():
    """Opaque: brown rock far off, shored with dark timbers."""
    r = rng(271)
    g = mottled(W, H, r, 24, 7, 0.62, 0.3)
    for x0 in range(8, W, 42):
        for y in range(H):
            g[y][x0] = g[y][x0 + 1] = 'b'
        for x in range(x0 - 8, x0 + 10):
            g[20][x % W] = 'b'
    return g


def mid():
    """Rows of fenced pens in the gloom: posts and rails, a trough now and then."""
    r = rng(272)
    g = blank(W, H)
    for x in range(W):
        for y in range(H - 14, H):
            g[y][x] = '1'
    for x0 in range(0, W, 16):
        h = r.randint(24, 34)
        for y in range(H - 14 - h, H - 14):
            g[y][x0 + 2] = '2'
        g[H - 14 - h][x0 + 1] = g[H - 14 - h][x0 + 3] = '2'
    for y in (H - 34, H - 24):
        for x in range(W):
            if g[y][x] == '.':
                g[y][x] = '2' if x % 5 else '1'
    return outline(g, 'z')


def near():
    """Close to the camera: chains and hooks hanging from a dark beam across the top."""
    r = rng(273)
    n = value_noise(W, H, 16, r)
    g = blank(W, H)
    for y in range(0, 5):
        for x in range(W):
            g[y][x] = 'z'
    for k in range(6):
        x = 10 + k * 20 + r.randint(-4, 4)
        length = r.randint(18, 52)
        for y in range(5, 5 + length):
            g[y][x % W] = 'z' if y % 3 else '1'
        for dx, dy in ((0, 0), (-1, 1), (-2, 2), (-2, 3), (-1, 4)):
            g[5 + length + dy][(x + dx) % W] = '1'
    for x in range(W):
        top = int(H - 4 - 10 * n[60][x] ** 2)
        for y in range(top, H):
            g[y][x] = 'z'
    return outline(g, 'k')


write('pens.txt', '''# The Pens: their props, and their parallax layers, 96 pixels high and 128 wide, repeating across; the layers'
# pivot is the middle.''', [
    picture('prop/bonefence', bonefence(), pivot=(13, 0), note='A fence of long bones lashed with sinew.'),
    picture('prop/trough', trough(), pivot=(15, 0), note='A stone feeding trough, dark inside.'),
    picture('prop/hook', hook(), pivot=(4.5, 30), note='A meat hook hanging from the roof on a short chain.'),
    picture('bg/pens/far', far(), note='Opaque: brown rock far off, shored with timbers.'),
    picture('bg/pens/mid', mid(), note='Rows of fenced pens in the gloom.'),
    picture('bg/pens/near', near(), note='Chains and hooks hanging from a beam, close to the camera.'),
])
