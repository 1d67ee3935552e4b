"""The play screen's pieces: panels, buttons, key caps, the aim pad, hearts, bars, inline icons."""
import math
from pix import grid, blank, stamp, picture, write, outline


def disc(d, ring=None, light='6', mid='4', dark='2', rim='k', hole=0):
    """A shaded disc (or ring, with a hole) lit from the upper left, d pixels across."""
    g = blank(d, d)
    c = (d - 1) / 2
    for y in range(d):
        for x in range(d):
            r = math.hypot(x - c, y - c)
            if r > d / 2 - 0.3 or (hole and r < hole):
                continue
            edge = r > d / 2 - 1.3 or (hole and r < hole + 1)
            shade = ((x - c) + (y - c)) / d
            g[y][x] = rim if edge else light if shade < -0.3 else mid if shade < 0.2 else dark
    return g


def framed(w, h, face, lit, shade, frame='k', bevel=2):
    """A rounded box with a lit top and a shaded bottom, for nine-slicing."""
    g = blank(w, h)
    for y in range(h):
        for x in range(w):
            corner = min(x, w - 1 - x) + min(y, h - 1 - y)
            if corner < 1 or (min(x, w - 1 - x) == 0 and min(y, h - 1 - y) < 2) or (min(y, h - 1 - y) == 0 and min(x, w - 1 - x) < 2):
                continue
            if x == 0 or y == 0 or x == w - 1 or y == h - 1 or (corner == 2 and min(x, w - 1 - x) == 1 and min(y, h - 1 - y) == 1):
                g[y][x] = frame
            elif y <= bevel - 1 + 0 and y >= 1:
                g[y][x] = lit
            elif y >= h - 1 - bevel:
                g[y][x] = shade
            else:
                g[y][x] = face
    return g


PANEL = grid("""
    ..kkkkkkkkkkkkkkkkkkkk..
    .kbfeeeeeeeeeeeeeeeefbk.
    kbfddddddddddddddddddfbk
    kedckkkkkkkkkkkkkkkkcdek
    kedkz1111111111111111kdek
    kedk1zzzzzzzzzzzzzzzz1kdek
""")
# The panel: a warm timber frame with a dark slate inside; the frame is 7 pixels, the rest stretches.
def panel():
    w = h = 24
    g = blank(w, h)
    for y in range(h):
        for x in range(w):
            dx, dy = min(x, w - 1 - x), min(y, h - 1 - y)
            d = min(dx, dy)
            if dx + dy < 2:
                continue
            if d == 0 or (dx + dy == 2):
                c = 'k'
            elif d == 1:
                c = 'f' if (y < h / 2 and dy <= dx) or (x < w / 2 and dx < dy) else 'c'
            elif d in (2, 3):
                c = 'e' if y < 3 or (d == 2 and x < w / 2) else 'd'
                if dy == 3 and y > h / 2 or dx == 3 and x > w / 2:
                    c = 'c'
            elif d == 4:
                c = 'b'
            elif d == 5:
                c = 'k'
            else:
                c = 'z' if (x + y) % 7 else 't'
            g[y][x] = c
    return g


def button():
    return framed(16, 16, '2', '4', '1', bevel=3)


def keycap():
    g = framed(12, 13, '5', '6', '3', bevel=2)
    for x in range(1, 11):
        g[11][x] = '2' if g[11][x] != 'k' else 'k'
    return g


HEART_FULL = grid("""
    .kkk...kkk.
    kpxpk.kopnk
    kpxoookoonk
    kpooooooonk
    konooooonmk
    .knooonnmk.
    ..knnnnmk..
    ...knnmk...
    ....kmk....
    .....k.....
""")
HEART_EMPTY = grid("""
    .kkk...kkk.
    k323k.k322k
    k32221k221k
    k3222222z1k
    k2222222z1k
    .k2222zz1k.
    ..k22z11k..
    ...k211k...
    ....k1k....
    .....k.....
""")

# The gun's magazine, one cartridge per bullet, standing up: loaded brass with a pale tip, and a spent one.
AMMO_FULL = grid("""
    ..k..
    .kwk.
    kxwvk
    kwvuk
    kkkkk
    kghfk
    khhek
    khhek
    khfek
    khfek
    kkkkk
    kfedk
    kkkkk
""")
AMMO_EMPTY = grid("""
    ..k..
    .k3k.
    k332k
    k322k
    kkkkk
    k322k
    k322k
    k322k
    k322k
    k322k
    kkkkk
    k211k
    kkkkk
""")

ICONS = {
    'left': """
        ......kk......
        .....kxk......
        ....kxyk......
        ...kxyykkkkkk.
        ..kxyyyyyyyyk.
        .kxyyyyyyyyyk.
        .k6yyyyyyyyyk.
        ..k66yyyyy66k.
        ...k66666666k.
        ....k66kkkkkk.
        .....k6k......
        ......kk......
    """,
    'jump': """
        ......kk......
        .....kxyk.....
        ....kxyyyk....
        ...kxyyyy6k...
        ..kxyyyyyy6k..
        .kkkkxyy6kkkk.
        ....kxyy6k....
        ....kxyy6k....
        ....kyyy6k....
        ....k6666k....
        ....kkkkkk....
        ..............
    """,
    'act': """
        ...kk.........
        ..kxyk........
        ..kyyk..kk....
        ..kyykkkxyk...
        ..kyyyxyyyk...
        .kkyyyyyyyk...
        kxkyyyyyy6k...
        kyyyyyyyy6k...
        .kyyyyyy66k...
        ..k6yyy66k....
        ...k6666k.....
        ....kkkk......
    """,
    'menu': """
        ..............
        .kkkkkkkkkkkk.
        .kxyyyyyyyy6k.
        .kkkkkkkkkkkk.
        ..............
        .kkkkkkkkkkkk.
        .kxyyyyyyyy6k.
        .kkkkkkkkkkkk.
        ..............
        .kkkkkkkkkkkk.
        .kxyyyyyyyy6k.
        .kkkkkkkkkkkk.
    """,
    'aim': """
        ......kk......
        ....kkxykk....
        ...kyk66kyk...
        ..ky6k..k6yk..
        .ky6k....k6yk.
        kxykk.kk.kkyxk
        k66...kk...66k
        .ky6k....k6yk.
        ..ky6k..k6yk..
        ...kyk66kyk...
        ....kkykkk....
        ......kk......
    """,
    'ready': """
        ...........kk.
        ..........kxk.
        .........kxyk.
        ........kxyk..
        .kk....kxyk...
        kxyk..kxyk....
        kyyyk.kyk.....
        .k6yykyyk.....
        ..k6yyyk......
        ...k66k.......
        ....kk........
        ..............
    """,
}

GEAR = grid("""
    ...kkk...
    .kkkhkkk.
    .khhhhhk.
    kkhhkkhik
    khhk.kiik
    kkhikkiik
    .khiiiijk
    .kkkjkkk.
    ...kkk...
""")
ARROW = grid("""
    ....k....
    ....kk...
    kkkkkhk..
    khhhhhhk.
    kiiiiiiik
    kjjjjjjk.
    kkkkkjk..
    ....kk...
    ....k....
""")
MATS = {
    'muscle': """
        ...kkkk.....
        ..kppook....
        .kpooooonk..
        kpooooonnnk.
        kpooxoonnnk.
        .koooonnnmk.
        .konnnnnnmk.
        ..knnnnnmk..
        ...kmnnmmk..
        ....kmmmk...
        .....kkk....
    """,
    'bone': """
        .kk......kk.
        kxyk....kxyk
        kyyykkkkxyyk
        .kyyxxxxyy6k
        .k6yyyyyyy6k
        kyy666666yyk
        k6yk....k66k
        .kk......kk.
    """,
    'string': """
        ....kkkk....
        ..kkyxxyk...
        .kyykkkkyk..
        kyk.kkkk.yk.
        kyk.kyyk.6k.
        kyk.k6kk.6k.
        .k6k.kk.k6k.
        ..k66kkk6k..
        ...kk666kk..
        .......kk6k.
        ........k6k.
        .........kk.
    """,
}
DIRS = {
    'power': """
        ....kk......
        ...kjik.....
        ..kjihik....
        .kjihhhik...
        kkkkihikkkk.
        ...kihik....
        ...kihik....
        ...kihik....
        ...kjjjk....
        ...kkkkk....
    """,
    'speed': """
        ............
        .kk..kk.....
        kvwk.kwk....
        .kvwk.kwk...
        ..kvwk.kwk..
        ...kuwk.kwk.
        ..kuvk.kvk..
        .kuvk.kvk...
        kuvk.kvk....
        .kk..kk.....
    """,
}


def bar_frame():
    g = framed(12, 8, '.', 'k', 'k', frame='k', bevel=0)
    for y in range(1, 7):
        for x in range(1, 11):
            g[y][x] = '.' if 1 < y < 6 and 1 < x < 10 else ('e' if y == 1 else 'c' if y == 6 else 'd')
    return g


def bar_fill():
    g = blank(8, 4)
    for x in range(8):
        g[0][x], g[1][x], g[2][x], g[3][x] = 'p', 'o', 'o', 'n'
    return g


def enemy_bar_frame(w=18, h=5):
    """A dark well with a black rim and clipped corners; a thin pale edge on top keeps it apart from dark rock.
    Drawn at its full size: the bar is never stretched, so each one is a single picture."""
    g = blank(w, h, '1')
    for x in range(w):
        g[0][x], g[h - 1][x] = '4', 'k'
    for y in range(h):
        g[y][0] = g[y][w - 1] = 'k'
    g[0][0] = g[0][w - 1] = g[h - 1][0] = g[h - 1][w - 1] = '.'
    return g


def enemy_bar_fill(w=16):
    g = blank(w, 3)
    for x in range(w):
        g[0][x], g[1][x], g[2][x] = 'p', 'o', 'l'
    return g


blocks = [
    picture('ui/panel', panel(), border=(7, 7, 7, 7), note='Panels and buttons share one look: timber frame, dark slate inside.'),
    picture('ui/button', button(), border=(5, 5, 5, 5)),
    picture('ui/button/round', disc(28, light='4', mid='3', dark='2'), note='The motion button.'),
    picture('ui/keycap', keycap(), border=(4, 4, 4, 4), note='A key hint such as "A" or "Space"; the text sits on its face.'),
    picture('ui/pad/ring', disc(48, light='3', mid='2', dark='1', hole=18), note='The aim pad: the ring, and the stick that moves inside it.'),
    picture('ui/pad/stick', disc(20, light='6', mid='5', dark='3')),
    picture('ui/heart/full', HEART_FULL),
    picture('ui/heart/empty', HEART_EMPTY),
    picture('ui/ammo/full', AMMO_FULL, note='The gun\'s magazine display: a loaded bullet and a spent one.'),
    picture('ui/ammo/empty', AMMO_EMPTY),
    picture('ui/bar/frame', bar_frame(), border=(3, 3, 3, 3), note='A value bar: the frame, and the fill stretched inside it.'),
    picture('ui/bar/fill', bar_fill(), border=(1, 1, 1, 1)),
    picture('ui/bar/enemy/frame', enemy_bar_frame(), note='An enemy\'s health bar over its head: the frame, and the fill inside it.'),
    picture('ui/bar/enemy/fill', enemy_bar_fill()),
    picture('ui/gear', GEAR, note='Inline in texts: the settings gear and an arrow.'),
    picture('ui/arrow', ARROW),
]
for name, text in ICONS.items():
    blocks.append(picture('ui/icon/' + name, grid(text)))
right = [r[::-1] for r in grid(ICONS['left'])]
# the right arrow is the left one turned round, its light kept on the upper left
blocks.append(picture('ui/icon/right', [[{'x': 'y', '6': '6'}.get(c, c) for c in r] for r in right]))
for name, text in MATS.items():
    blocks.append(picture('mat/' + name, grid(text), note='Forging material.' if name == 'muscle' else None))
for name, text in DIRS.items():
    blocks.append(picture('ui/dir/' + name, grid(text)))
write('ui.txt', '# The play screen. These are drawn at the window\'s resolution with nearest sampling.', blocks)
