"""The Dripping Gallery's look: wet dark stone tiles (the upper rock, darkened and glazed with seeping water),
pools of standing water, its stalagmites and slime strands, and its three parallax layers."""
import math
from pix import blank, picture, write, rng, value_noise, grid, outline, read_pictures

T = 16


# The upper rock, one step darker, its moss turned to black slime, with cold wet glints on its lit faces and
# water streaking down from the edges that face the air.
DARKEN = {'2': '1', '3': '2', '4': '3', '5': '4', '6': '4', 'a': 'r', 's': 'q', 'r': 'q'}


def wet(g, seed):
    r = rng(seed)
    out = [[DARKEN.get(c, c) for c in row] for row in g]
    for y in range(T):
        for x in range(T):
            c = out[y][x]
            if c == '3' and r.random() < 0.07:
                out[y][x] = 'u'
            elif c == '4' and r.random() < 0.25:
                out[y][x] = 'v'
    # a streak of seep below each glint on the top face
    for x in range(T):
        if out[0][x] in 'qr' and r.random() < 0.18:
            for y in range(1, r.randint(3, 9)):
                if out[y][x] not in 'k.':
                    out[y][x] = 'u' if y % 3 else 't'
    return out


def rock_pictures():
    src = {name: frames[0] for name, (_, frames) in read_pictures('rock.txt').items()}
    blocks = []
    for i, (name, g) in enumerate(sorted(src.items())):
        blocks.append(picture(name.replace('rock/', 'rockwet/'), wet(g, 300 + i)))
    return blocks


def water():
    """Still water in a pool: a bright skin with ripples catching the light, then cold and deep below."""
    g = blank(T, T, 'u')
    for x in range(T):
        g[0][x] = 'x' if x % 7 in (1, 2) else 'w'
        g[1][x] = 'w' if x % 5 == 3 else 'v'
        g[2][x] = 'v' if x % 4 == 0 else 'u'
    for y in range(6, T):
        for x in range(T):
            if (x * 5 + y * 3) % 11 == 0 or (y > 10 and (x + y) % 2 == 0):
                g[y][x] = 't'
    return g


STALAGMITE = grid('''
....kk...
...k34k..
...k43k..
..k3432k.
..k4432k.
..k54321k
.k544321k
.k5u4322k
.k544321k
k5544v321k
k55443221k
kkkkkkkkkk''')

STRAND = grid('''
kkkkk
kqrqk
.kqk.
.krk.
.kqk.
..k..
..k..
..k..
..k..
..u..
.kvk.
.kwk.
..k..
.....''')


def drop_falls(g):
    """The next frame: the gathered drop hangs one pixel lower on a longer thread."""
    out = [row[:] for row in g]
    for y in range(len(g) - 1, 8, -1):
        out[y] = g[y - 1][:]
    out[9] = ['.', '.', 'k', '.', '.']
    return out


W, H = 192, 144


FAR_W = 640


def far():
    """Opaque: a dark wet wall far behind, in hanging folds, streaked where water runs down it. It is wider than
    the other layers, so its folds repeat seldom behind the long hall."""
    W = FAR_W
    r = rng(31)
    n1, n2 = value_noise(W, H, 32, r), value_noise(W, H, 6, r)
    g = blank(W, H, 'z')
    for y in range(H):
        for x in range(W):
            fold = math.sin(x / 9.0 + 5 * n1[y][x])
            v = 0.65 * n1[y][x] + 0.35 * n2[y][x]
            c = 'z'
            if fold > 0.55 and v > 0.4:
                c = '1'
            if fold > 0.85 and v > 0.62:
                c = 't'
            if fold < -0.9:
                c = 'k'
            g[y][x] = c
    # seeps: thin threads of cold light running down the folds
    for i in range(18):
        x = r.randrange(W)
        y0 = r.randrange(H // 2)
        for y in range(y0, min(H, y0 + r.randint(20, 90))):
            if (y + i) % 5:
                g[y][x] = 't' if g[y][x] != 'k' else 'k'
    return g


def mid():
    """Columns of dripstone from floor to roof and long stalactites, with the pale beads of drips; clear between."""
    r = rng(32)
    g = blank(W, H)
    n = value_noise(W, H, 8, r)
    for k in range(3):
        cx = 20 + k * 64 + r.randint(-10, 10)
        for y in range(H):
            half = 5 + 4 * math.cos(y / H * math.pi * 2) ** 2 + 3 * n[y][cx % W]
            for x in range(int(cx - half), int(cx + half) + 1):
                g[y][x % W] = '1' if x < cx - half * 0.4 else 'z'
    for k in range(10):
        cx = r.randrange(W)
        length = r.randint(16, 60)
        width = r.uniform(2, 5)
        for j in range(length):
            half = width * (1 - j / length) ** 1.2
            for x in range(int(cx - half), int(cx + half) + 1):
                g[j][x % W] = '1' if x < cx else 'z'
        if r.random() < 0.7:
            for j in range(length + 3, min(H, length + 3 + r.randint(2, 40)), 9):
                g[j][cx % W] = 'u'
    for x in range(W):
        for y in range(int(H - 10 - 14 * n[100][x] ** 2), H):
            g[y][x] = 'z'
    return outline(g, 'k')


def near():
    """Close to the camera: a black dripping overhang above and boulders in the water below."""
    r = rng(33)
    n, m = value_noise(W, H, 24, r), value_noise(W, H, 6, r)
    roof = [int(-4 + 22 * n[0][x] ** 2 + 3 * m[2][x]) for x in range(W)]
    # every eleventh column a thread of water runs off the overhang
    reach = [t + 5 + x % 9 if x % 11 == 3 and t > 2 else t for x, t in enumerate(roof)]
    floor = [int(H - 2 - 24 * n[70][x] ** 2.4 - 3 * m[8][x]) for x in range(W)]
    g = [['z' if y < reach[x] or y >= floor[x] else '.' for x in range(W)] for y in range(H)]
    return outline(g, 'k')


blocks = rock_pictures()
blocks.append(picture('water/pool', water(), note='Standing water: drawn over the walker, see-through by its tint.'))
blocks.append(picture('prop/stalagmite', STALAGMITE, pivot=(5, 0), note='A stalagmite grown up from the wet floor.'))
blocks.append(picture('prop/strand', STRAND, pivot=(2.5, 14), frames=[drop_falls(STRAND)],
                      note='A strand of slime hanging from the roof, a drop gathering at its end.'))
blocks.append(picture('bg/gallery/far', far(), note='Opaque: the wet wall far behind, folded and seeping.'))
blocks.append(picture('bg/gallery/mid', mid(), note='Dripstone columns and long stalactites.'))
blocks.append(picture('bg/gallery/near', near(), note='A black overhang and boulders close to the camera.'))
write('gallery.txt', '''# The Dripping Gallery: its wet dark stone (one rule tile, derived from the upper rock), its pools, props and
# parallax layers, 144 pixels high (the far one 640 wide, the others 192), repeating across; the pivot is the middle.''', blocks)
