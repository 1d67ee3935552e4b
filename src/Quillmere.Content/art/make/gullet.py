"""The Gullet's look: living flesh as a rule-tile set (wet, veined, ribbed, with ridges like teeth where it
faces the air), its props (ribs, veins, sacs, teeth, fangs, the bones of an old miner) and its three parallax
layers: folds of flesh far off, hanging membranes, and strands close to the camera."""
import math
from pix import blank, picture, write, rng, value_noise, outline
from tiles import Style, Painted, PIECES, VARIANTS, draw

T = 16


class Flesh(Painted):
    """Flesh: soft lumps of dark red, lit from above, a vein winding through here and there, and along the face
    that meets the air a wet pale lip with nubs like gums.

    As with the rock, a 16-pixel tile repeats wherever it lies, so nothing may line up from tile to tile: the
    ground is an even tone, and every variant carries its own lumps, pores, vein or blister well inside its
    borders, so the cell hash scatters them with no row or column to follow.
    """

    def __init__(self):
        super().__init__('flesh', 97, 'mnno', wobble=(0, 2), corner=5)
        self.paint_looks(901)

    def paint(self, r, variant):
        # An even mid tone, so the borders, which every tile shares, show no line; on it a few soft lumps, pores
        # and this variant's vein or blister, all well inside, each placed afresh for each variant.
        g = [['n'] * T for _ in range(T)]
        for _ in range(r.randint(2, 3)):
            lump(g, r)
        for _ in range(r.randint(2, 4)):
            g[r.randint(2, T - 3)][r.randint(2, T - 3)] = 'm'
        kind = variant % VARIANTS
        if variant < VARIANTS:
            if kind == 0:
                vein(g, r)
            elif kind == 1:
                blister(g, r)
        elif kind == 2:
            vein(g, r, lo=7)
        return g

    def rim(self, du, dd, dl, dr, x, y, base):
        if du == 2:
            # The wet lip: pale, with a nub here and there (hashed, so the nubs keep no beat).
            return 'y' if (x * 7 + 3) % 11 < 2 else 'p'
        if du == 3:
            return 'o' if (x * 5) % 7 else 'p'
        if du == 4 and base == 'm':
            return 'n'
        if dd == 2:
            return 'm'
        if dl == 2:
            return 'o' if base != 'm' else 'n'
        if dr == 2:
            return 'm'
        return base


class Membrane(Style):
    """The flesh that grows shut over a way in one mode only: a taut, paler skin stretched across the gap, a web of
    veins through it and a thick dark seam where it grips the flesh round it, so it reads as grown, not as ground."""

    def __init__(self):
        super().__init__('membrane', 131, 'op', wobble=(0, 1), corner=3)

    def texture(self, x, y, variant):
        # A lattice of veins on the 16-pixel tile, bent a little so no straight line runs from tile to tile.
        a = (x + 2 * math.sin(y * math.pi / 8)) % 8
        b = (y + 2 * math.sin(x * math.pi / 8)) % 8
        if a < 1 or b < 1:
            return 'l'
        return 'p' if self.small(x, y) > 0.72 else 'o'

    def rim(self, du, dd, dl, dr, x, y, base):
        if min(du, dd, dl, dr) == 2:
            return 'm'
        if min(du, dd, dl, dr) == 3:
            return 'n'
        return base


def membrane_blocks():
    style = Membrane()
    return [picture('membrane/%s' % piece, [list(r) for r in draw(style, piece, 0)]) for piece in PIECES]


def lump(g, r, lo=2, hi=T - 3):
    """A soft swelling of the flesh, lit on top and shaded beneath; kept between lo and hi."""
    cx, cy, w = r.randint(lo + 1, hi - 2), r.randint(lo + 1, hi - 1), r.randint(1, 2)
    for x in range(cx - w, cx + w + 1):
        g[cy][x] = 'o'
        g[cy + 1][x] = 'm'
    for x in range(cx - w + 1, cx + w):
        g[cy - 1][x] = 'o'


def vein(g, r, lo=2, hi=T - 3):
    """A vein winding across the flesh, dark, swelling in the middle; kept between lo and hi."""
    x, y = r.randint(lo, lo + 3), r.randint(lo + 1, hi - 1)
    n = r.randint(7, 11)
    for i in range(n):
        if not (lo <= x <= hi and lo <= y <= hi):
            break
        g[y][x] = 'l'
        if 2 <= i <= n - 3 and y + 1 <= hi:
            g[y + 1][x] = 'm'
        x += 1
        if r.random() < 0.45:
            y += r.choice((-1, 1))


def blister(g, r, lo=3, hi=T - 4):
    """A small swelling: a shaded rim, a lit crown and one wet glint."""
    cx, cy = r.randint(lo + 1, hi - 1), r.randint(lo + 1, hi - 1)
    for dy in (-1, 0, 1):
        for dx in (-2, -1, 0, 1, 2):
            if abs(dx) + abs(dy) <= 2:
                g[cy + dy][cx + dx] = 'm' if dy == 1 or abs(dx) == 2 else 'o'
    g[cy - 1][cx] = 'p'
    g[cy - 2][cx] = 'o'


def flesh_blocks():
    style = Flesh()
    blocks = []
    for piece in PIECES:
        n_variants = VARIANTS if piece in ('fill', 'top') else 1
        for n in range(n_variants):
            # Edges take the quieter looks, so no vein runs into the lip.
            g = draw(style, piece, n if piece == 'fill' else n + VARIANTS)
            blocks.append(picture('flesh/%s' % piece + ('' if n == 0 else '.%d' % (n + 1)), [list(r) for r in g]))
    return blocks


def rib():
    """A rib of bone arching down from the roof: thick and round along its length, lit on its left, knobbed at its
    end, with flesh grown round its root."""
    W, H = 16, 40
    g = blank(W, H)
    for y in range(H - 1):
        t = y / (H - 2)
        cx = 3.5 + 7 * math.sin(t * math.pi * 0.8)
        half = 2.4 - 0.9 * t
        for x in range(W):
            d = x - cx
            if abs(d) <= half:
                g[y][x] = 'x' if d < -half * 0.35 else 'y' if d < half * 0.45 else '6'
        if y % 9 == 5:                                  # faint rings where the bone grew
            g[y][int(cx)] = '6'
    tip = 3.5 + 7 * math.sin(math.pi * 0.8)
    for y in range(H - 4, H - 1):                       # the knob at its end
        for x in range(int(tip) - 2, int(tip) + 3):
            if (x - tip) ** 2 + (y - (H - 2.5)) ** 2 <= 3.2:
                g[y][x] = 'y' if x <= tip else '6'
    for y in range(0, 5):
        for x in range(0, 9):
            if x < 9 - y:
                g[y][x] = 'n' if (x * 3 + y) % 4 else 'o'  # flesh grown round the root
    return outline(g, 'k')


def veins():
    """Veins hanging from the roof in loops and strands, one of them dripping."""
    r = rng(971)
    W, H = 18, 30
    g = blank(W, H)
    for k in range(3):
        x0 = 3 + k * 5 + r.randint(-1, 1)
        length = r.randint(14, 28)
        for y in range(length):
            x = int(x0 + 1.6 * math.sin(y / 3.0 + k))
            g[y][x] = 'l' if y % 6 else 'o'
            if k == 1:
                g[y][x + 1] = 'n'
        g[length - 1][int(x0 + 1.6 * math.sin((length - 1) / 3.0 + k))] = 'p'
    for x in range(W):
        g[0][x] = 'n'
        g[1][x] = 'm' if x % 3 else 'n'
    return outline(g, 'k')


def sac():
    """A swollen sac on the floor, veined, with a pale shape curled inside."""
    W, H = 16, 14
    g = blank(W, H)
    cx, cy, rx, ry = 7.5, 7.5, 7.2, 6.4
    for y in range(H):
        for x in range(W):
            d = ((x - cx) / rx) ** 2 + ((y - cy) / ry) ** 2
            if d < 1:
                g[y][x] = 'p' if d > 0.75 and y < cy else 'o' if d > 0.55 else 'n'
    for x, y in ((6, 6), (7, 5), (8, 5), (9, 6), (9, 7), (8, 8), (7, 8)):
        g[y][x] = 'y'                                   # something curled in it
    for x, y in ((3, 9), (4, 10), (5, 10), (11, 4), (12, 5), (12, 6)):
        g[y][x] = 'l'
    g[3][4] = 'x'
    g[4][4] = 'x'
    for x in range(2, 14):
        g[H - 1][x] = 'm'
    return outline(g, 'k')


def teeth():
    """A ridge of teeth standing out of the gum: four blunt pale teeth, the middle ones tallest."""
    W, H = 22, 12
    g = blank(W, H)
    for k, (x0, h) in enumerate(((1, 5), (6, 8), (11, 9), (16, 6))):
        for y in range(H - 3 - h, H - 3):
            for x in range(x0, x0 + 4):
                top = y == H - 3 - h
                if top and x in (x0, x0 + 3):
                    continue
                g[y][x] = 'x' if x == x0 + 1 and not top else 'y' if x < x0 + 3 else '6'
    for y in range(H - 3, H):
        for x in range(W):
            g[y][x] = 'o' if y == H - 3 else 'n'
    return outline(g, 'k')


def fang():
    """A long fang of the upper lip, hanging point down, with gum at its root."""
    W, H = 10, 26
    g = blank(W, H)
    for y in range(H):
        t = y / (H - 1)
        half = 3.8 * (1 - t ** 1.3) + 0.3
        for x in range(W):
            if abs(x - 4.5) <= half:
                g[y][x] = 'x' if x < 4.5 - half * 0.3 else 'y' if x < 4.5 + half * 0.5 else '6'
    for y in range(0, 3):
        for x in range(W):
            g[y][x] = 'o' if y == 2 else 'n'
    return outline(g, 'k')


def bones():
    """An old miner who came this far: a skull in a dented helmet, ribs and a long bone, a broken pick."""
    W, H = 30, 12
    g = blank(W, H)
    for y in range(3, 9):                               # the skull
        for x in range(2, 9):
            if (x - 5.5) ** 2 / 12 + (y - 6) ** 2 / 9 < 1:
                g[y][x] = 'y' if x > 3 else '6'
    g[6][4] = 'k'
    g[6][7] = 'k'
    g[8][5] = 'k'
    for y in range(1, 5):                               # the helmet, dented
        for x in range(1, 11):
            if (x - 5.5) ** 2 / 25 + (y - 4.5) ** 2 / 10 < 1 and y < 5:
                g[y][x] = 'd' if y < 3 else 'c'
    g[2][4] = 'h'                                       # its lamp, long out
    for k in range(4):                                  # ribs
        x0 = 12 + k * 3
        for y in range(6, 11):
            g[y][x0 + (1 if y in (6, 10) else 0)] = 'y'
    for x in range(11, 22):
        g[8][x] = '6'
    for x in range(22, 29):                             # a long bone, and the pick's broken haft
        g[10][x] = 'y'
    g[9][22] = g[11][22] = g[9][28] = g[11][28] = 'y'
    for k, x in enumerate(range(20, 28)):
        g[3 + k // 2][x] = 'c' if k < 6 else '4'
    g[2][26] = g[2][27] = '4'
    for x in range(W):
        g[H - 1][x] = g[H - 1][x] if g[H - 1][x] != '.' else '.'
    return outline(g, 'k')


W, H = 128, 96


def far():
    """Opaque: deep folds of flesh, dark, ribbed across in slow waves."""
    r = rng(91)
    n1, n2 = value_noise(W, H, 32, r), value_noise(W, H, 8, r)
    g = blank(W, H, 'm')
    for y in range(H):
        for x in range(W):
            v = 0.65 * n1[y][x] + 0.35 * n2[y][x]
            wave = math.sin((y + 18 * n1[y][x]) / 7.0)
            g[y][x] = 'z' if v < 0.3 else 'k' if wave < -0.6 else 'n' if wave > 0.75 and v > 0.55 else 'm'
    return g


def mid():
    """Membranes hanging like curtains, each with a vein down its edge, clear between."""
    r = rng(92)
    g = blank(W, H)
    for k in range(5):
        x0 = k * 26 + r.randint(0, 10)
        width = r.randint(16, 30)
        length = r.randint(40, 90)
        for x in range(x0, x0 + width):
            t = (x - x0) / width
            bottom = int(length * (0.55 + 0.45 * math.sin(t * math.pi)))
            for y in range(bottom):
                g[y][x % W] = 'm' if (x - x0) % 9 else 'z'
        for y in range(int(length * 0.55)):
            g[y][x0 % W] = 'k'
    return outline(g, 'k')


def near():
    """Close to the camera: strands of slime and sinew hanging from the top, and a lumpy floor of flesh."""
    r = rng(93)
    n = value_noise(W, H, 16, r)
    g = blank(W, H)
    for y in range(0, 6):
        for x in range(W):
            g[y][x] = 'z'
    for k in range(8):
        x = r.randrange(W)
        length = r.randint(12, 60)
        for y in range(6, 6 + length):
            g[y][(x + int(2 * math.sin(y / 5.0))) % W] = 'z'
        for dx in (-1, 0, 1):
            g[6 + length][(x + dx + int(2 * math.sin((6 + length) / 5.0))) % W] = 'z'
    for x in range(W):
        top = int(H - 5 - 18 * n[70][x] ** 1.5)
        for y in range(top, H):
            g[y][x] = 'z'
    return outline(g, 'k')


blocks = flesh_blocks() + membrane_blocks() + [
    picture('prop/rib', rib(), pivot=(4, 40), note='A rib of bone arching down from the roof of the Gullet.'),
    picture('prop/veins', veins(), pivot=(9, 30), note='Veins hanging from the roof in loops and strands.'),
    picture('prop/sac', sac(), pivot=(8, 0), note='A swollen sac on the floor with something curled inside.'),
    picture('prop/teeth', teeth(), pivot=(11, 0), note='A ridge of teeth standing out of the gum.'),
    picture('prop/fang', fang(), pivot=(5, 26), note='A long fang of the upper lip.'),
    picture('prop/bones', bones(), pivot=(15, 0), note='The bones of an old miner, his helmet and his broken pick.'),
    picture('bg/gullet/far', far(), note='Opaque: folds of flesh far off.'),
    picture('bg/gullet/mid', mid(), note='Membranes hanging like curtains.'),
    picture('bg/gullet/near', near(), note='Strands hanging from above and a lumpy floor of flesh.'),
]
write('gullet.txt', '''# The Gullet and Mother's Mouth: living flesh as one rule tile (the pieces are chosen by the neighbours), its
# props, and its parallax layers, 96 pixels high and 128 wide, repeating across; the layers' pivot is the middle.''',
      blocks)
