"""Rule-tile sets: the upper cave's rock, the deep black rock, mud and timber.

Each piece is cut from one continuous surface: the texture repeats every 16 pixels, so any piece meets any
other without a seam, and the edge facing the air wobbles along a profile that also repeats every tile.
"""
import math
import zlib
from pix import picture, write, rng

T = 16
# Pictures for each fill, and for each straight edge of the sets drawn in variants.
VARIANTS = 3
PIECES = {
    # piece: (air above, below, left, right, air corner for the inner pieces)
    'fill': (0, 0, 0, 0, None),
    'top': (1, 0, 0, 0, None), 'bottom': (0, 1, 0, 0, None),
    'left': (0, 0, 1, 0, None), 'right': (0, 0, 0, 1, None),
    'top-left': (1, 0, 1, 0, None), 'top-right': (1, 0, 0, 1, None),
    'bottom-left': (0, 1, 1, 0, None), 'bottom-right': (0, 1, 0, 1, None),
    'inner-top-left': (0, 0, 0, 0, 'tl'), 'inner-top-right': (0, 0, 0, 0, 'tr'),
    'inner-bottom-left': (0, 0, 0, 0, 'bl'), 'inner-bottom-right': (0, 0, 0, 0, 'br'),
}


def periodic_noise(r, cell):
    """Value noise on the 16 x 16 tile that wraps both ways."""
    n = T // cell
    lat = [[r.random() for _ in range(n)] for _ in range(n)]

    def at(x, y):
        fx, fy = (x % T) / cell, (y % T) / cell
        x0, y0 = int(fx), int(fy)
        tx, ty = fx - x0, fy - y0
        tx, ty = tx * tx * (3 - 2 * tx), ty * ty * (3 - 2 * ty)
        a, b = lat[y0 % n][x0 % n], lat[y0 % n][(x0 + 1) % n]
        c, d = lat[(y0 + 1) % n][x0 % n], lat[(y0 + 1) % n][(x0 + 1) % n]
        return (a * (1 - tx) + b * tx) * (1 - ty) + (c * (1 - tx) + d * tx) * ty
    return at


def profile(r, lo, hi):
    """How far the edge sinks into the tile at each step along it (0..15), repeating every tile."""
    k = [r.uniform(0, 2 * math.pi) for _ in range(2)]
    return [lo + round((hi - lo) * (0.5 + 0.3 * math.sin(2 * math.pi * i / T + k[0]) + 0.2 * math.sin(4 * math.pi * i / T + k[1]))) for i in range(T)]


class Style:
    def __init__(self, name, seed, tones, outline='k', wobble=(0, 2), corner=4):
        self.name, self.tones, self.ol, self.corner = name, tones, outline, corner
        r = rng(seed)
        self.big, self.small, self.crack = periodic_noise(r, 8), periodic_noise(r, 4), periodic_noise(r, 8)
        self.edge = {s: profile(r, *wobble) for s in 'tblr'}
        self.r = r

    def begin(self, piece, variant):
        """Called before each piece is drawn, for styles whose look depends on the piece."""

    def texture(self, x, y, variant):
        v = 0.65 * self.big(x, y) + 0.35 * self.small(x, y)
        t = self.tones
        i = min(len(t) - 1, int(v * len(t) * 1.1 - 0.1 * len(t) / 2))
        return t[max(0, i)]

    def rim(self, du, dd, dl, dr, x, y, base):
        return base


class Painted(Style):
    """A style whose every look, the edge ones too, is a whole tile painted once by paint(r, variant), each
    variant from its own seed, and repeated wherever it lies."""

    def paint_looks(self, seed):
        self.looks = [self.paint(rng(seed + v), v) for v in range(2 * VARIANTS)]

    def texture(self, x, y, variant):
        return self.looks[variant][y % T][x % T]


def solid(style, piece, x, y):
    """Whether pixel x, y (0..15, rows from the top) of a piece is rock."""
    up, down, left, right, inner = PIECES[piece]
    e = style.edge
    if up and y < e['t'][x]:
        return False
    if down and T - 1 - y < e['b'][x]:
        return False
    if left and x < e['l'][y]:
        return False
    if right and T - 1 - x < e['r'][y]:
        return False
    c = style.corner
    # round the outer corners
    for a, b, cx, cy in ((up, left, x, y), (up, right, T - 1 - x, y), (down, left, x, T - 1 - y), (down, right, T - 1 - x, T - 1 - y)):
        if a and b and cx < c and cy < c and (c - cx - 0.5) ** 2 + (c - cy - 0.5) ** 2 > c * c:
            return False
    if inner:
        cx = x if 'l' in inner else T - 1 - x
        cy = y if 't' in inner else T - 1 - y
        if cx + cy < 3:
            return False
    return True


def draw(style, piece, variant=0):
    style.begin(piece, variant)
    m = [[solid(style, piece, x, y) for x in range(T)] for y in range(T)]
    up, down, left, right, inner = PIECES[piece]

    def s(x, y):
        if 0 <= x < T and 0 <= y < T:
            return m[y][x]
        # beyond the piece: solid unless the piece says that side is open
        if y < 0 and up or y >= T and down or x < 0 and left or x >= T and right:
            return False
        if inner:
            ix, iy = (x < 0) if 'l' in inner else (x >= T), (y < 0) if 't' in inner else (y >= T)
            if ix and iy:
                return False
        return True

    def dist(x, y, dx, dy):
        for d in range(1, 7):
            if not s(x + dx * d, y + dy * d):
                return d
        return 99
    out = []
    for y in range(T):
        row = ''
        for x in range(T):
            if not m[y][x]:
                row += '.'
                continue
            du, dd, dl, dr = dist(x, y, 0, -1), dist(x, y, 0, 1), dist(x, y, -1, 0), dist(x, y, 1, 0)
            diag = min(dist(x, y, 1, 1), dist(x, y, -1, 1), dist(x, y, 1, -1), dist(x, y, -1, -1))
            if min(du, dd, dl, dr) == 1 or diag == 1:
                row += style.ol
                continue
            base = style.texture(x, y, variant)
            row += style.rim(du, dd, dl, dr, x, y, base)
        out.append(row)
    return out


def features(style, g, variant, seed):
    """Variants add a crack or a pebble well inside the fill, so they never break a seam."""
    r = rng(seed * 31 + variant)
    g = [list(row) for row in g]
    return g


class Rock(Painted):
    """Upper-cave stone: grey stone lit from above, broken by cracks and pebbles, moss where it faces the air.

    A 16-pixel tile repeats wherever it lies, so nothing in the stone may line up from tile to tile: the ground is
    an even tone with loose grit, and every variant carries its own cracks and pebbles well inside its borders, set
    off the middle, so the cell hash scatters them with no row or column to follow.
    """
    def __init__(self):
        super().__init__('rock', 7, '2333344', wobble=(0, 2))
        r = rng(700)
        self.rims = [rim_lattice(r, 4), rim_lattice(r, 2)]
        self.paint_looks(701)

    def paint(self, r, variant):
        # Fine lumps, a few pixels across and drawn afresh for each variant: at this size a seam cuts through
        # them unseen, and there is nothing large enough to repeat. Lit from above: a lump's top catches light.
        big, fine = grain(r, 4, self.rims[0]), grain(r, 2, self.rims[1])

        def height(x, y):
            return 0.7 * big[y % T][x % T] + 0.3 * fine[y % T][x % T]
        g = [['3'] * T for _ in range(T)]
        for y in range(T):
            for x in range(T):
                v = height(x, y)
                # The top row lies on the shared border, so it takes no light of its own.
                above = height(x, y - 1) if y else v
                tone = 1 if v < 0.2 else 2 if v < 0.5 else 3
                if v - above > 0.11 and tone == 3:
                    tone += 1
                g[y][x] = '12345'[tone]
        # Features differ in kind from variant to variant, and one in three shows bare stone, so the cracks
        # and pebbles scatter without a row or column to follow. Edge looks (3 and up) stay quieter.
        kind = variant % VARIANTS
        if variant < VARIANTS:
            if kind == 0:
                crack(g, r)
            elif kind == 1:
                pebble(g, r)
        elif kind == 1:
            crack(g, r, lo=6)
        return g

    def rim(self, du, dd, dl, dr, x, y, base):
        if du == 2:
            return 'a' if (x * 7 + y) % 5 else 's'
        if du == 3:
            return 's' if (x * 3) % 4 else 'r'
        if du == 4 and (x * 5) % 7 < 3:
            return 'r'
        if du == 5 and (x * 5) % 7 == 0:
            return 'q'
        if dd == 2:
            return '1'
        if dd == 3:
            return '2' if base != '1' else base
        if dl == 2:
            return '5' if base in '34' else '4'
        if dr == 2:
            return '2'
        return base


def crack(g, r, lo=2, hi=T - 3):
    """A dark fissure with a lit lower lip, its ends fading to shadow; kept between lo and hi."""
    x, y = r.randint(lo, lo + 4), r.randint(lo, hi)
    dy = r.choice((-1, 1))
    n = r.randint(6, 10)
    path = []
    for i in range(n):
        if not (lo <= x <= hi and lo <= y <= hi):
            break
        path.append((x, y))
        x += 1
        if r.random() < 0.4:
            y += dy
        elif r.random() < 0.12:
            dy = -dy
    for i, (x, y) in enumerate(path):
        end = i in (0, len(path) - 1)
        g[y][x] = '2' if end else '1'
        if not end and y + 1 <= hi + 1 and r.random() < 0.6 and g[y + 1][x] not in '1':
            g[y + 1][x] = '4'
    if len(path) > 5 and r.random() < 0.6:
        bx, by = path[r.randint(2, len(path) - 3)]
        for k in range(1, r.randint(2, 4)):
            yy = by - dy * k
            xx = bx + (k if r.random() < 0.5 else 0)
            if lo <= yy <= hi and lo <= xx <= hi:
                g[yy][xx] = '1' if k < 2 else '2'


def rim_lattice(r, cell, lo=0.25, hi=0.7):
    """Values for the lattice points on a tile's border, shared by all its variants and wrapping round."""
    n = T // cell
    return [[r.uniform(lo, hi) for _ in range(n)] for _ in range(n)]


def grain(r, cell, rim):
    """Smooth noise in [0, 1] over one tile. The lattice points on the border come from rim, so every variant
    agrees along its borders and meets any other without a seam; the points inside are this variant's own."""
    n = T // cell
    lat = [[rim[j % n][i % n] if i % n == 0 or j % n == 0 else r.random() for i in range(n + 1)] for j in range(n + 1)]
    out = []
    for y in range(T):
        row = []
        for x in range(T):
            fx, fy = x / cell, y / cell
            x0, y0 = int(fx), int(fy)
            tx, ty = fx - x0, fy - y0
            tx, ty = tx * tx * (3 - 2 * tx), ty * ty * (3 - 2 * ty)
            a, b, c, d = lat[y0][x0], lat[y0][x0 + 1], lat[y0 + 1][x0], lat[y0 + 1][x0 + 1]
            row.append((a * (1 - tx) + b * tx) * (1 - ty) + (c * (1 - tx) + d * tx) * ty)
        out.append(row)
    return out


def pebble(g, r, lo=2, hi=T - 3):
    """A small stone bedded in the rock: lit on top, shaded below, with a shadow under it."""
    rx, ry = r.choice(((1.5, 1.0), (2.0, 1.2), (2.5, 1.5), (1.2, 1.2)))
    cx = r.uniform(lo + rx, hi - rx)
    cy = r.uniform(lo + ry, hi - ry - 1)
    body, top, low = '4', '5', '3'
    cells = [(x, y) for y in range(T) for x in range(T) if ((x - cx) / (rx + 0.5)) ** 2 + ((y - cy) / (ry + 0.5)) ** 2 < 1]
    for x, y in cells:
        g[y][x] = body
    for x, y in cells:
        if (x, y - 1) not in cells:
            g[y][x] = top
        elif (x, y + 1) not in cells:
            g[y][x] = low
    for x, y in cells:
        if (x, y + 1) not in cells and y + 1 < T:
            g[y + 1][x] = '2'


class DarkRock(Style):
    """The deep black rock: nearly lightless, with a cold glint on its edges."""
    def __init__(self):
        super().__init__('rockdark', 23, 'z112', wobble=(0, 2))

    def texture(self, x, y, variant):
        v = 0.6 * self.big(x, y * 1.4) + 0.4 * self.small(x, y)
        c = self.crack(x, y * 0.8)
        if abs(c - 0.5) < 0.04:
            return 'z'
        return 'z' if v < 0.3 else '1' if v < 0.7 else '2'

    def rim(self, du, dd, dl, dr, x, y, base):
        if du == 2:
            return 'v' if (x * 5 + 3) % 11 == 0 else '3'
        if du == 3:
            return '2'
        if dl == 2:
            return '2'
        if dd == 2 or dr == 2:
            return 'z'
        return base


class Mud(Style):
    """Soft wet mud: a glossy surface with a few bright wet spots and bubbles, going dark and wet below.

    Mud lies in one row on the floor, so its top piece is what players see: each variant lets the surface swell
    or sag a little and puts its shine and bubbles in its own places, while the borders keep one height and one
    tone so any variant meets any other. Nothing in it runs up and down, so no pieces read as planks or bricks.
    """
    def __init__(self):
        super().__init__('mud', 41, 'bc', wobble=(1, 1), corner=5)
        r = rng(4100)
        self.tops = [self.surface(r, v) for v in range(VARIANTS)]
        self.looks = [self.paint(r, self.tops[v], v) for v in range(VARIANTS)]
        self.deeps = [self.depths(r, v) for v in range(VARIANTS)]
        self.open_top = False

    def begin(self, piece, variant):
        self.open_top = PIECES[piece][0] == 1
        self.edge['t'] = self.tops[variant] if piece == 'top' else self.tops[0]

    @staticmethod
    def bulge(x, at, width):
        """A smooth swell centred on at, zero at the borders."""
        return max(0.0, 1 - ((x - at) / width) ** 2)

    def surface(self, r, variant):
        # How far down the surface lies at each column: level at the borders so every variant meets; one
        # variant sags a pixel where the mud has slumped, one bulges where a bubble is about to break.
        at, width = r.uniform(5, 10), r.uniform(2, 3.5)
        sign = (0, 1, -1)[variant]
        return [1 + (round(sign * self.bulge(x, at, width) * 1.4) if 2 <= x <= T - 3 else 0) for x in range(T)]

    def paint(self, r, top, variant):
        g = [['b'] * T for _ in range(T)]
        # The wet film on top, then brown mud that darkens into the depths along a slow wave, level at the borders.
        at, width, amp = r.uniform(4, 11), r.uniform(3, 5), r.uniform(-2, 2)
        for x in range(T):
            d1 = 5 + amp * self.bulge(x, at, width)
            for y in range(top[x], T):
                d = y - top[x]
                g[y][x] = 'd' if d == 1 else 'c' if d < d1 else 'b'
        # Specks of lighter mud sinking below the wave, kept off the borders.
        for _ in range(r.randint(3, 5)):
            x, y = r.randint(2, T - 3), r.randint(6, 12)
            if g[y][x] == 'b' and g[y - 1][x] == 'b':
                g[y][x] = 'c'
        # Wet shine along the top: short bright streaks, one with a glint.
        x = r.randint(1, 4)
        glint = r.randint(0, 1)
        k = 0
        while x < T - 3:
            n = r.randint(2, 4)
            for i in range(x, min(x + n, T - 2)):
                g[top[i] + 1][i] = 'e'
            if k == glint:
                g[top[x] + 1][x + 1] = 'f' if variant != 1 else 'y'
            x += n + r.randint(4, 7)
            k += 1
        # Bubbles rising through the mud: a ring, a smaller one, and a few tiny ones deep down.
        if variant != 1:
            bubble(g, r.randint(2, T - 6), r.randint(3, 5), big=True)
        bubble(g, r.randint(2, T - 4), r.randint(3, 8), big=False)
        for _ in range(1 + (variant == 2)):
            tiny(g, r.randint(2, T - 3), r.randint(9, 13))
        return g

    def depths(self, r, variant):
        """Mud with mud above it: dark and wet, with slow streaks and, in one variant, a sunk stone."""
        g = [['b'] * T for _ in range(T)]
        for _ in range(2):
            y, x0, n = r.randint(2, 13), r.randint(1, 6), r.randint(4, 8)
            for x in range(x0, min(T - 2, x0 + n)):
                g[y][x] = 'c'
            if n > 5:
                g[y - 1][x0 + 2] = 'c'
        if variant == 1:
            cx, cy = r.randint(4, 10), r.randint(5, 10)
            for dx, dy, c in ((0, 0, '4'), (1, 0, '3'), (0, 1, '3'), (1, 1, '2'), (2, 1, '2'), (1, 2, 'k'), (2, 2, 'k')):
                g[cy + dy][cx + dx] = c
        if variant == 2:
            tiny(g, r.randint(3, 11), r.randint(4, 11))
        return g

    def texture(self, x, y, variant):
        return (self.looks if self.open_top else self.deeps)[variant][y][x]

    def rim(self, du, dd, dl, dr, x, y, base):
        if dl == 2 and not self.open_top:
            return 'c'
        if dd == 2 or dr == 2:
            return 'b'
        return base


def bubble(g, x, y, big):
    """A bubble in the mud: a thin ring catching the light at its top left, the mud showing through it."""
    pattern = (('.dd.', 'f..d', 'd..c', '.cc.') if big else ('.d.', 'f.d', '.c.'))
    for j, row in enumerate(pattern):
        for i, c in enumerate(row):
            if c != '.':
                g[y + j][x + i] = c


def tiny(g, x, y):
    """A pinhead bubble deep in the mud."""
    g[y][x] = 'c'
    g[y - 1][x] = 'd' if g[y - 1][x] == 'c' else g[y - 1][x]


class Timber(Style):
    """Planks laid across, pinned to a dark beam at each open side."""
    def __init__(self):
        super().__init__('timber', 5, 'cd', wobble=(0, 0), corner=2)

    def texture(self, x, y, variant):
        plank = y // 4
        row = y % 4
        if row == 3:
            return 'b'
        off = (plank * 7) % T
        if (x + off) % T == 0:
            return 'b'
        if (x + off) % T == 2 and row == 1:
            return '5'
        g = self.small(x * 2.0, plank * 4)
        if row == 0:
            return 'e' if g > 0.4 else 'd'
        return 'd' if g > 0.45 else 'c'

    def rim(self, du, dd, dl, dr, x, y, base):
        if du in (2, 3) or dd in (2, 3):
            return 'e' if du == 2 else 'c' if du == 3 or dd == 3 else 'b'
        if dl in (2, 3) or dr in (2, 3):
            return 'd' if dl == 2 else 'c' if dl == 3 or dr == 3 else 'b'
        return base


def variant_marks(style, g, n):
    """A second and third fill: a pebble and a crack kept two pixels clear of every border."""
    g = [list(r) for r in g]
    r = rng(zlib.crc32(style.name.encode()) % 1000 + n)
    if style.name == 'timber':
        if n == 2:
            for x, y in ((5, 1), (12, 9)):
                g[y][x] = '1'
                g[y][x + 1] = 'b'
        else:
            for x in range(4, 9):
                g[5][x] = 'c'
        return [''.join(row) for row in g]
    light, dark = {'rock': ('5', '1'), 'rockdark': ('3', 'z'), 'mud': ('4', 'b')}[style.name]
    mid = {'rock': '4', 'rockdark': '2', 'mud': '3'}[style.name]
    if n == 2:
        cx, cy = r.randint(4, 10), r.randint(4, 10)
        for dx, dy, c in ((1, 0, light), (0, 1, light), (1, 1, mid), (2, 1, dark), (1, 2, dark)):
            g[cy + dy][cx + dx] = c
    else:
        x, y = r.randint(3, 6), r.randint(3, 5)
        for i in range(8):
            g[y][x] = dark
            if i % 2:
                g[y][x + 1] = light if style.name != 'mud' else mid
            x += 1
            y += r.choice((0, 1, 1))
            if y > 12 or x > 12:
                break
    return [''.join(row) for row in g]


NOTES = {
    'rock': 'Stone of the upper cave, with moss where it faces the air.',
    'rockdark': 'The deep black rock of the lower cave, edged with a cold glint.',
    'mud': 'Soft wet mud; a walker sinks into it. The top shines where it is wet.',
    'timber': 'Planks and beams of the old workings.',
}

# The pieces that come in variants, for the sets that draw them: the long runs, where a repeat would show.
VARIED = {'rock': ('fill', 'top', 'bottom', 'left', 'right'), 'mud': ('fill', 'top')}


def name(style, piece, n):
    return '%s/%s' % (style.name, piece) + ('' if n == 0 else '.%d' % (n + 1))


# The Gullet's generator borrows the pieces and their drawing, so the sets are written only when run.
if __name__ == '__main__':
    for style in (Rock(), DarkRock(), Mud(), Timber()):
        blocks = []
        for piece in PIECES:
            if piece in VARIED.get(style.name, ()):
                for n in range(VARIANTS):
                    # Rock edges use looks of their own, so a face never shows the fill's cracks a tile away.
                    look = n + (VARIANTS if isinstance(style, Rock) and piece != 'fill' else 0)
                    blocks.append(picture(name(style, piece, n), [list(r) for r in draw(style, piece, look)]))
                continue
            g = draw(style, piece)
            blocks.append(picture(name(style, piece, 0), [list(r) for r in g]))
            if piece == 'fill':
                for n in (2, 3):
                    blocks.append(picture('%s/fill.%d' % (style.name, n), [list(r) for r in variant_marks(style, g, n)]))
        write('%s.txt' % style.name, '# ' + NOTES[style.name] + ' One rule tile: the pieces are chosen by the neighbours.', blocks)
