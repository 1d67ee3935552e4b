"""Rule-tile sets: the upper cave's rock, the deep black rock, mud and timber.

Each piece is cut from one continuous surface: the texture repeats every 16 pixels, so any piece meets any
other without a seam, and the edge facing the air wobbles along a profile that also repeats every tile.
"""
import math
from pix import picture, write, rng

T = 16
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

    def texture(self, x, y, variant):
        v = 0.65 * self.big(x, y) + 0.35 * self.small(x, y)
        t = self.tones
        i = min(len(t) - 1, int(v * len(t) * 1.1 - 0.1 * len(t) / 2))
        return t[max(0, i)]

    def rim(self, du, dd, dl, dr, x, y, base):
        return base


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


class Rock(Style):
    """Upper-cave stone: lumpy grey stone lit from above, moss where it faces the air."""
    def __init__(self):
        super().__init__('rock', 7, '2333344', wobble=(0, 2))
        r = rng(70)
        self.alt = [periodic_noise(r, 8) for _ in range(3)]

    def height(self, x, y, variant):
        # Each fill variant has its own lumps in the middle, fading to the shared texture at the borders,
        # so variants differ but still meet every neighbour without a seam.
        b = 0.5 + 0.5 * (self.small(x, y) - 0.5)
        w = max(0.0, min(1.0, (min(x, y, T - 1 - x, T - 1 - y) - 0.5) / 2.5))
        a = self.alt[variant](x + 3 * variant, y * 1.2)
        return b * (1 - w) + (0.5 * a + 0.5 * self.small(x + 5, y + 9)) * w

    def texture(self, x, y, variant):
        v = self.height(x, y, variant)
        up, down = self.height(x, y - 1, variant), self.height(x, y + 1, variant)
        tone = 1 if v < 0.4 else 2 if v < 0.66 else 3
        if v - up > 0.045:
            tone += 1
        if v - down > 0.05:
            tone -= 1
        return '12345'[max(0, min(4, tone))]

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
    """Soft wet mud: brown with a glossy top, stones sunk in it."""
    def __init__(self):
        super().__init__('mud', 41, 'bc', wobble=(0, 1), corner=5)

    def texture(self, x, y, variant):
        # Mud settles in soft horizontal streaks; a few stones sink in it.
        v = 0.7 * self.big(x * 0.5, y * 2) + 0.3 * self.small(x, y)
        c = self.crack(x, y)
        if c > 0.78 and (x * 3 + y * 5) % 7 == 0:
            return '3'
        if v > 0.72 and self.big(x * 0.5, (y - 1) * 2) < v - 0.03:
            return 'd'
        return 'b' if v < 0.42 else 'c'

    def rim(self, du, dd, dl, dr, x, y, base):
        if du == 2:
            return 'y' if (x * 7) % 13 == 2 else 'e'
        if du == 3:
            return 'd'
        if du == 4 and x % 5 == 1:
            return 'd'
        if dd == 2 or dr == 2:
            return 'b'
        if dl == 2:
            return 'd' if base != 'b' else 'c'
        return base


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
    r = rng(hash(style.name) % 1000 + n)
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

for style in (Rock(), DarkRock(), Mud(), Timber()):
    blocks = []
    for piece in PIECES:
        g = draw(style, piece)
        blocks.append(picture('%s/%s' % (style.name, piece), [list(r) for r in g]))
        if piece == 'fill':
            for n in (2, 3):
                v = draw(style, piece, n - 1) if isinstance(style, Rock) else g
                blocks.append(picture('%s/fill.%d' % (style.name, n), [list(r) for r in variant_marks(style, v, n)]))
    write('%s.txt' % style.name, '# ' + NOTES[style.name] + ' One rule tile: the pieces are chosen by the neighbours.', blocks)
