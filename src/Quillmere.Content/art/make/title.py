"""The title's pictures: the logo in English and Japanese, the lock marks, and the opening's cave mouth."""
import math
from pix import grid, blank, stamp, picture, write, outline, rng

# Five-by-seven capitals for the English logo; '#' is ink.
LATIN = {
    'Q': ['.###.', '#...#', '#...#', '#...#', '#.#.#', '#..#.', '.##.#'],
    'U': ['#...#', '#...#', '#...#', '#...#', '#...#', '#...#', '.###.'],
    'I': ['###', '.#.', '.#.', '.#.', '.#.', '.#.', '###'],
    'L': ['#....', '#....', '#....', '#....', '#....', '#....', '#####'],
    'M': ['#...#', '##.##', '#.#.#', '#.#.#', '#...#', '#...#', '#...#'],
    'E': ['#####', '#....', '#....', '####.', '#....', '#....', '#####'],
    'R': ['####.', '#...#', '#...#', '####.', '#.#..', '#..#.', '#...#'],
}

# Seven-by-seven katakana for ku, i, ru, mi, a.
KANA = [
    ['..#....', '.#####.', '#....#.', '....#..', '...#...', '..#....', '##.....'],
    ['.....#.', '....#..', '...##..', '..#.#..', '.#..#..', '....#..', '....#..'],
    ['.#..#..', '.#..#..', '.#..#..', '.#..#..', '.#..#.#', '#...##.', '#...#..'],
    ['.####..', '.....#.', '.####..', '.....#.', '.####..', '......#', '.......'],
    ['#######', '.....#.', '..#.#..', '..##...', '..#....', '.#.....', '#......'],
]

FIRE = 'ghhiij'  # lamplight, lit from above


def ink(glyphs, scale, gap):
    """Lays glyphs side by side, each pixel scale x scale, shaded top to bottom in the fire colours."""
    h = len(glyphs[0]) * scale
    w = sum(len(g[0]) * scale for g in glyphs) + gap * (len(glyphs) - 1)
    g = blank(w, h)
    x0 = 0
    for glyph in glyphs:
        for j, row in enumerate(glyph):
            for i, c in enumerate(row):
                if c != '#':
                    continue
                for dy in range(scale):
                    for dx in range(scale):
                        y = j * scale + dy
                        g[y][x0 + i * scale + dx] = FIRE[min(len(FIRE) - 1, y * len(FIRE) // h)]
        x0 += len(glyph[0]) * scale + gap
    return g


def logo(glyphs, scale, gap):
    """Ink, a dark outline, and a drop shadow two pixels down in the flesh red: the cave's own colour."""
    inked = ink(glyphs, scale, gap)
    padded = blank(len(inked[0]) + 2, len(inked) + 2)
    stamp(padded, inked, 1, 1)
    body = outline(padded, 'k', diagonal=True)
    w, h = len(body[0]), len(body)
    g = blank(w + 1, h + 3)
    shadow = [['m' if c != '.' else '.' for c in r] for r in body]
    stamp(g, shadow, 1, 3)
    stamp(g, body, 0, 0)
    return g


def lock(open_):
    g = grid('''
        ...kkkkk....
        ..k44444k...
        .k4kkkkk4k..
        .k4k...k4k..
        .k4k...k4k..
        .k4k...k4k..
        kkkkkkkkkkk.
        khhhhhhhhhk.
        khiiikiiiik.
        khiiikkiiik.
        khiiikiiiik.
        kijjjjjjjjk.
        kkkkkkkkkkk.
    ''')
    if open_:
        top = [r[:] for r in g[:6]]
        for j in range(6):
            g[j] = ['.'] * len(g[j])
        for j, r in enumerate(top):
            for i, c in enumerate(r):
                if c != '.' and i + 3 < len(r) and j >= 0:
                    g[max(0, j - 1)][min(len(r) - 1, i + 3)] = c
        g[5][4], g[5][8] = '.', 'k'
    return g


def spark():
    return grid('''
        ....k....
        ...kgk...
        ...kgk...
        .kkghgkk.
        kgghhhggk
        .kkghgkk.
        ...kgk...
        ...kgk...
        ....k....
    ''')


W, H = 240, 135


def mouth(shut):
    """The cave mouth seen from inside: a ring of rock and teeth around the night, a small lamp on the floor.
    Shut, the jaws have met: the cave was alive."""
    r = rng(7)
    g = blank(W, H, 'z')
    cx, cy = W * 0.55, H * 0.52
    rx, ry = 58, 40 if not shut else 40
    for y in range(H):
        for x in range(W):
            dx, dy = (x - cx) / rx, (y - cy) / ry
            d = math.hypot(dx, dy)
            edge = min(x, W - 1 - x, y, H - 1 - y)
            if d < 1:
                if shut:
                    g[y][x] = 'm' if abs(y - cy) > 3 else 'k'
                else:
                    g[y][x] = 'u' if y < cy - 14 + 6 * math.sin(x / 9) else 't'
            elif d < 1.12:
                g[y][x] = 'n' if dy < 0.2 else 'm'
            elif d < 1.9 and edge > 6:
                n = r.random()
                shade = 1 - (d - 1.12) / 0.8
                g[y][x] = '3' if shade > 0.75 and n < 0.5 else '2' if shade > 0.4 else '1' if n < 0.8 else 'z'
    # Teeth on the rim, top hanging down and bottom pointing up; shut, they interlock in the middle.
    for k in range(-5, 6):
        tx = int(cx + k * rx / 5.6)
        span = math.sqrt(max(0.0, 1 - ((tx - cx) / rx) ** 2)) * ry
        top, bottom = int(cy - span), int(cy + span)
        if shut:
            top, bottom = int(cy - 1), int(cy + 2)
        tooth = 7 - abs(k) // 2
        for j in range(tooth):
            half = max(0, (tooth - j) // 3)
            for i in range(-half, half + 1):
                for y, down in ((top + j, True), (bottom - j, False)):
                    xx = tx + i + (2 if not down and shut else 0)
                    if 0 <= y < H and 0 <= xx < W:
                        g[y][xx] = 'y' if i <= 0 else '6'
    # A flat floor inside the cave.
    floor = int(cy + ry * 0.72) + 8
    for y in range(floor, H):
        for x in range(W):
            if g[y][x] in 'z123':
                g[y][x] = '2' if y == floor else '1' if (x + y) % 7 else 'z'
    # The small figure with its lamp, left of the mouth, and the pool of light around it.
    fx, fy = 52, floor - 1
    for y in range(fy - 22, fy + 4):
        for x in range(fx - 26, fx + 26):
            d = math.hypot((x - fx) / 1.3, y - (fy - 6))
            if 0 <= y < H and g[y][x] in 'z12' and d < 22:
                ring = d + r.random() * 3
                g[y][x] = 'c' if ring < 9 else 'b' if ring < 15 else g[y][x]
    figure = grid('''
        ..kkk...
        .kyyyk..
        .kyzyk..
        .kyyyk.h
        kyyyyykg
        kyyyyk.h
        .kyyk...
        .k..k...
    ''')
    stamp(g, figure, fx - 4, fy - 8)
    return g


blocks = [
    picture('title/logo/en', logo([LATIN[c] for c in 'QUILLMERE'], 3, 3),
            note='The logo in lamplight capitals, with a shadow of the cave\'s own red.'),
    picture('title/logo/jp', logo(KANA, 3, 3)),
    picture('title/lock', lock(False)),
    picture('title/unlocked', lock(True)),
    picture('title/unlockable', spark()),
    picture('title/mouth/open', mouth(False), note='The opening: the cave mouth from inside, then shut.'),
    picture('title/mouth/shut', mouth(True)),
]

write('title.txt', '# The title and the opening: the logo in both languages, lock marks, the cave mouth.', blocks)
