"""The things in the world: the sliding gate and its lintel, the lift cars and their wheel, the old miner and his lamp."""
from pix import blank, grid, outline, picture, stamp, write, rng


def gate():
    """A timber gate, one tile wide and three tall: planks in two tones, two iron bands with rivets, iron teeth below."""
    w, h = 16, 48
    g = blank(w, h)
    r = rng(11)
    planks = [(1, 5), (5, 10), (10, 15)]
    for n, (x0, x1) in enumerate(planks):
        for y in range(0, h - 3):
            for x in range(x0, x1):
                tone = 'd' if (x - x0) < (x1 - x0) - 1 else 'c'
                if x == x0:
                    tone = 'e'
                if r.random() < 0.05:
                    tone = 'c'
                g[y][x] = tone
        # a knot in each plank
        ky = 8 + n * 13
        g[ky][x0 + 2] = 'b'
    for x in range(0, w):
        for y in range(0, h - 3):
            if x in (0, 15):
                g[y][x] = 'b'
    for by in (6, 24, 38):
        for x in range(w):
            g[by][x] = '2'
            g[by + 1][x] = '3'
            g[by + 2][x] = '1'
        for x in (2, 7, 12):
            g[by + 1][x] = '5'
    # iron teeth along the foot
    for x in range(1, w, 3):
        g[h - 3][x] = '3'
        g[h - 2][x] = '2'
        if x + 1 < w:
            g[h - 3][x + 1] = '2'
    return g


def lintel():
    """The beam across the top of the gate's way, drawn in front of the gate so it rises behind it."""
    g = grid("""
        kkkkkkkkkkkkkkkkkkkkkkkk
        kfeeeeeeeeeeeeeeeeeeeefk
        kedddddd5dddddddd5dddddk
        kddcddddddddcdddddddcddk
        kcccccccccccccccccccccck
        kbbbbbbbbbbbbbbbbbbbbbbk
        kkkkkkkkkkkkkkkkkkkkkkkk
    """)
    return g


def car(width):
    """A lift cage: a plank deck, iron posts at the sides, a crossbar and the hook the chain holds."""
    w, h = width, 42
    g = blank(w, h)
    deck = h - 5
    for y in range(deck, h):
        for x in range(w):
            g[y][x] = 'e' if y == deck else ('d' if y < h - 2 else 'c')
        for x in range(3, w, 6):
            g[y][x] = 'b'
    for y in range(deck, h):
        g[y][0] = g[y][w - 1] = 'k'
    for x in range(w):
        g[h - 1][x] = 'k'
    for y in range(4, deck):
        for x in (1, 2, w - 3, w - 2):
            g[y][x] = '3' if x in (1, w - 2) else '2'
    # a rail halfway up on each side, low enough to read as a cage
    for x in list(range(1, 6)) + list(range(w - 6, w - 1)):
        g[deck - 14][x] = '3'
    for y in range(3, 6):
        for x in range(1, w - 1):
            g[y][x] = '2' if y == 4 else '1'
    for x in range(1, w - 1, 5):
        g[4][x] = '5'
    mid = w // 2
    for y in range(0, 3):
        g[y][mid - 1] = '3'
        g[y][mid] = '4'
    return outline(g)


def wheel(turn):
    """The pulley the chain runs over, bolted into the rock; two frames of its spokes turning."""
    g = blank(14, 14)
    cx, cy, rad = 6.5, 6.5, 6.2
    for y in range(14):
        for x in range(14):
            d = ((x - cx) ** 2 + (y - cy) ** 2) ** 0.5
            if d <= rad:
                g[y][x] = '2' if d > rad - 1.6 else '.'
    spokes = [(0, 1), (1, 0), (1, 1), (1, -1)]
    dirs = spokes[:2] if turn == 0 else spokes[2:]
    for dx, dy in dirs:
        for t in range(-5, 6):
            g[int(round(cy + dy * t))][int(round(cx + dx * t))] = '3'
    for y in (6, 7):
        for x in (6, 7):
            g[y][x] = '5'
    return outline(g)


MINER = """
    ......kkkkkk..........
    .....k433334k.........
    ....k43322334k........
    ....k3k2112k3k........
    ...kkkkkkkkkkkk.......
    ....kfffeefk..........
    ....kfkffkfk..........
    ....kefffffek.........
    ....kyyxxyyyk.........
    ...kyxyyyyyxyk........
    ..kcyyxyyxyyyck.......
    .kcdcyyyyyyycdck......
    .kcddcyyyyycddcck.....
    kcdddccyyycdddcfk.....
    kcdddcccccccddcfk.....
    kcddcdccccccddkkk.....
    .kccdddddddddck.......
    ..kbbbbbbbbbbbbbk.....
    .kbccbccccccbccbbk....
    .kdeddeddeddeddebk....
    .kcdcdcdcdcdcdcdbk....
    .kcdddddddddddddbk....
    .kccccccccccccccbk....
    ..kkkkkkkkkkkkkkk.....
"""


def miner(frame):
    """The old miner on his crate, hunched, helmet lamp dark. Frame 1 shuts his eyes; frame 2 lets them catch a glint."""
    g = grid(MINER)
    if frame == 1:
        g[6][6] = g[6][9] = 'f'
        g[6][5] = g[6][7] = g[6][8] = g[6][10] = 'e'
    if frame == 2:
        g[6][6] = g[6][9] = 'w'
    if frame == 3:
        # his head tips toward the lamp as he listens
        g = grid(MINER)
        for y in range(0, 9):
            g[y] = ['.'] + g[y][:-1]
    return g


LAMP = """
    ...kkk...
    ...k.k...
    ..kkkkk..
    .k43334k.
    .kkkkkkk.
    .k21112k.
    .k11z11k.
    .k1zzz1k.
    .k11z11k.
    .kkkkkkk.
    .k43334k.
    ..kkkkk..
"""


def main():
    blocks = [
        picture('thing/gate', outline(gate()), pivot=(8, 0),
                note='A sliding gate: one tile wide, three tall. It rises into the rock when opened.'),
        picture('thing/gate/lintel', lintel(), pivot=(12, 0)),
        picture('thing/lift/car2', car(32), pivot=(16, 5), note='Lift cages for shafts two and three tiles wide; the pivot is the top of the deck.'),
        picture('thing/lift/car3', car(48), pivot=(24, 5)),
        picture('thing/lift/wheel', wheel(0), pivot=(7, 7), frames=[wheel(1)]),
        picture('thing/miner', miner(0), pivot=(8, 0), frames=[miner(0), miner(1), miner(0), miner(3), miner(2)],
                note='The old miner who stayed: he breathes, blinks, listens to the rock, and his eyes catch light that is not there.'),
        picture('thing/lamp/dead', grid(LAMP), pivot=(4.5, 0), note='His lamp, long out.'),
    ]
    write('things.txt', '# The things in the world: gates, lifts and the old miner.', blocks)


if __name__ == '__main__':
    main()
