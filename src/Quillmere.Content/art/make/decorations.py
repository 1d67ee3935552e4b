"""Arrow and knife decorations: each one a shaft, a fletching and a head (or a blade and a grip) in its own colours,
plus the small white particles their trails tint, and the flash and ring that some leave where they strike.

Parts are drawn with '#' for the light tone, '+' for the middle and '-' for the shade; the table below gives each
decoration its parts and tones. Arrows point right with the pivot at the tip, as the plain arrow does.
"""
from pix import grid, blank, stamp, picture, write, outline, recolor

W, H = 18, 5

HEADS = {
    'plain': "..... ..... ..#+- ..... .....",
    'broad': "..-.. ..#+. .##++ ..#+. ..-..",
    'needle': "..... ..... .###+ ..... .....",
    'barbed': ".#... .##.. .##++ .##.. .#...",
    'leaf': "..... ..#+. .####+ ..+-. .....",
    'gem': "...#. ..#+# .#+++ ..+-- ...-.",
    'fork': "...## ..#.. .##.. ..+.. ...--",
    'hook': "..##. ....# .##++ ..... .....",
}
FLETCH = {
    'plain': "yx.... .y.... ...... .y.... yx....",
    'feather': "#+-... .#+-.. ...... .#+-.. #+-...",
    'wide': "##+-.. ###+-. ...... ###+-. ##+-..",
    'tuft': "..#... .#+#.. #+++.. .#+#.. ..#...",
    'ribbon': "#..... .#.... #+.... .#.... #.....",
    'split': "#-.#-. .#-.#- ...... .#-.#- #-.#-.",
    'star': "..#... .###.. ##+##. .###.. ..#...",
    'none': "...... ...... ...... ...... ......",
}

# name: shaft tones (repeating), fletch, fletch tones, head, head tones
ARROWS = [
    ('plain', 'd', 'plain', 'x+y', 'plain', '456'),
    ('ember', 'cj', 'feather', 'hij', 'broad', 'hil'),
    ('frost', 'v', 'wide', 'xwv', 'needle', 'xwv'),
    ('moss', 'r', 'tuft', 'asr', 'leaf', 'asr'),
    ('bone', 'y', 'split', 'xy5', 'barbed', 'xy5'),
    ('blood', 'n', 'feather', 'pon', 'barbed', 'pon'),
    ('gold', 'h', 'wide', 'ghi', 'gem', 'ghi'),
    ('night', '2', 'ribbon', 'vut', 'needle', 'wvu'),
    ('spark', 'u', 'star', 'xhi', 'fork', 'xwv'),
    ('coral', 'o', 'tuft', 'pon', 'gem', 'xpo'),
    ('ash', '3', 'split', '654', 'broad', '543'),
    ('sun', 'i', 'star', 'ghi', 'broad', 'ghj'),
    ('rain', 'w', 'ribbon', 'xwv', 'needle', 'xwv'),
    ('thorn', 'q', 'split', 'sar', 'hook', 'asr'),
    ('candy', 'px', 'feather', 'xpo', 'plain', 'xpo'),
    ('shadow', 'z', 'wide', '21z', 'barbed', '321'),
    ('lantern', 'e', 'tuft', 'ghj', 'gem', 'gih'),
    ('storm', 't', 'wide', 'xwu', 'fork', 'xhi'),
    ('petal', 's', 'star', 'xpo', 'leaf', 'pos'),
    ('rust', 'l', 'feather', 'jlm', 'hook', 'ijl'),
    ('pearl', 'x', 'wide', 'xy6', 'gem', 'xwy'),
    ('bee', 'hk', 'split', 'xy5', 'needle', 'h2k'),
    ('comet', 'v', 'ribbon', 'ghi', 'broad', 'xwv'),
    ('kingfisher', 'u', 'feather', 'wvi', 'needle', 'ij5'),
]

BLADES = {
    'plain': "...... .####. .#+++- .----. ......",
    'curve': "...... ..###. .#+++- .---.. ......",
    'leaf': "...... ..##.. .#+++- ..--.. ......",
    'saw': "...... .#.#.. .#+++- .----. ......",
    'long': "...... ####.. #++++- -----. ......",
    'dagger': "...... .##... ##+++- .--... ......",
}
GRIPS = {
    'plain': "..... ..... ##+-. ..... .....",
    'guard': "....# ....# ##+-# ....# ....#",
    'ring': "..... +-... #.-#+ +-... .....",
}
# name: blade, blade tones, grip, grip tones
KNIVES = [
    ('plain', 'plain', '654', 'plain', 'dcb'),
    ('ember', 'curve', 'hij', 'guard', 'cbk'),
    ('frost', 'long', 'xwv', 'guard', 'uvt'),
    ('moss', 'leaf', 'asr', 'ring', 'dcb'),
    ('bone', 'saw', 'xy5', 'plain', 'y54'),
    ('gold', 'dagger', 'ghi', 'guard', 'ijl'),
    ('night', 'curve', 'wvu', 'ring', '21z'),
]


def part(spec, tones):
    rows = [r for r in spec.split(' ')]
    g = [list(r) for r in rows]
    return recolor(g, {'#': tones[0], '+': tones[1], '-': tones[2]})


def arrow(shaft, fletch, ftones, head, htones):
    g = blank(W, H)
    for x in range(1, W - 3):
        g[2][x] = shaft[x % len(shaft)]
    stamp(g, part(FLETCH[fletch], ftones), 0, 0)
    hd = part(HEADS[head], htones)
    stamp(g, hd, W - len(hd[0]), 0)
    return g


def knife(blade, btones, grip, gtones):
    g = blank(12, 5)
    stamp(g, part(GRIPS[grip], gtones), 0, 0)
    stamp(g, part(BLADES[blade], btones), 6, 0)
    g[2][11] = btones[0]
    return outline(g)


def tint(g, mapping):
    return recolor(g, mapping)


GLOW = {c: 'g' for c in 'hijl'}
GLOW.update({c: 'x' for c in 'vwu'})
DIM = {c: '3' for c in 'hijlvwuaspoxy'}


def particles():
    shapes = {
        'dot': "..... .xxx. .xxx. .xxx. .....",
        'star': "..x.. .xxx. xxxxx .xxx. ..x..",
        'leaf': "...xx ..xxx .xxx. xxx.. x....",
        'ring': ".xxx. x...x x...x x...x .xxx.",
        'spark': "..... ..x.. .xxx. ..x.. .....",
        'flake': "x.x.x .xxx. xx.xx .xxx. x.x.x",
    }
    return [picture('deco/fx/' + n, grid(s.replace(' ', '\n')), pivot=(2.5, 2.5)) for n, s in shapes.items()]


def strike():
    bolt = grid("""
        ....xx..
        ...xx...
        ..xx....
        .xxxxxx.
        ....xx..
        ...xx...
        ..xx....
        .xx.....
    """)
    ring = grid("""
        ...xxxx...
        .xx....xx.
        .x......x.
        x........x
        x........x
        x........x
        x........x
        .x......x.
        .xx....xx.
        ...xxxx...
    """)
    return [picture('deco/fx/lightning', bolt, pivot=(4, 4)), picture('deco/fx/wave', ring, pivot=(5, 5))]


blocks = []
for i, (name, shaft, fl, ft, hd, ht) in enumerate(ARROWS):
    g = arrow(shaft, fl, ft, hd, ht)
    blocks.append(picture('deco/arrow/%02d' % i, g, pivot=(W - 0.5, 2.5), note='%s arrow' % name))
    blocks.append(picture('deco/arrow/%02d/glow' % i, tint(g, GLOW), pivot=(W - 0.5, 2.5)))
    blocks.append(picture('deco/arrow/%02d/spent' % i, tint(g, DIM), pivot=(W - 0.5, 2.5)))
for i, (name, bl, bt, gr, gt) in enumerate(KNIVES):
    g = knife(bl, bt, gr, gt)
    blocks.append(picture('deco/knife/%02d' % i, g, pivot=(5.5, 2.5), note='%s knife' % name))
    if name == 'gold':
        icon = blank(14, 14)
        stamp(icon, outline(grid("""
            ....hh....
            ...hggh...
            ..hg..gh..
            .hg....gh.
            hg......gh
            .hg....gh.
            ..hg..gh..
            ...hggh...
            ....hh....
        """)), 2, 2)
        stamp(icon, g, 1, 5)
        blocks.append(picture('deco/knife/%02d/icon' % i, icon, note='the gold knife on its own card, in a ring'))
blocks += particles() + strike()
write('decorations.txt', '# Decorations of arrows and knives, their trail particles and strike effects.', blocks)
