"""The props of the knife mode's two cut scenes: the rock that seals the old dig, its broken bits, the dark mine
mouth behind it, and the digger's pickaxe."""
import math
from pix import blank, grid, outline, picture, write, rng


def sealed_rock():
    """A rounded boulder wedged in the old dig's mouth: lit from the upper left, cracked, moss on its crown."""
    w, h = 44, 36
    g = blank(w, h)
    r = rng(31)
    cx, cy, rx, ry = 21.5, 19.0, 21.0, 17.5
    for y in range(h):
        for x in range(w):
            dx, dy = (x - cx) / rx, (y - cy) / ry
            d = dx * dx + dy * dy
            if d > 1 or y >= h:
                continue
            light = -dx * 0.6 - dy * 0.8 + (r.random() - 0.5) * 0.35
            tone = '5' if light > 0.75 else '4' if light > 0.2 else '3' if light > -0.35 else '2'
            if d > 0.86:
                tone = '2' if tone in '345' else '1'
            g[y][x] = tone
    # the cracks the pick will open
    for x, y in [(14, 9), (15, 10), (15, 11), (16, 12), (17, 13), (17, 14), (18, 15), (19, 16), (19, 17), (20, 18),
                 (21, 19), (22, 19), (23, 20), (25, 21), (26, 21), (24, 20), (28, 14), (27, 15), (27, 16), (26, 17),
                 (25, 18), (24, 19), (20, 22), (19, 23), (19, 24), (18, 25), (17, 27)]:
        g[y][x] = 'z'
    # moss on the crown
    for x in range(9, 31):
        top = next((y for y in range(h) if g[y][x] != '.'), None)
        if top is not None and r.random() < 0.75:
            g[top][x] = 's' if r.random() < 0.5 else 'r'
            if r.random() < 0.4:
                g[top + 1][x] = 'r'
    return g


def rock_bit(k):
    """A chip of the boulder, one of three shapes."""
    shapes = [
        """
        ..kkk..
        .k544k.
        k54432k
        k4432k.
        .k32k..
        ..kk...
        """,
        """
        .kkkk.
        k5443k
        k4332k
        .k22k.
        ..kk..
        """,
        """
        ..kk...
        .k54kk.
        k54432k
        .k3222k
        ..kkkk.
        """,
    ]
    return grid(shapes[k])


def mine_mouth():
    """The old dig's mouth once opened: a timber frame around a dark hole that goes down into the ground."""
    w, h = 56, 44
    g = blank(w, h)
    r = rng(7)
    # the dark inside, deeper towards its middle
    for y in range(4, h):
        for x in range(6, w - 6):
            edge = min(x - 6, w - 7 - x, y - 4)
            g[y][x] = 'z' if edge > 3 else 'k' if edge > 1 else '1'
    # a faint glint of old rails going down into it
    for y in range(30, h):
        for x in (22 + (h - y) // 3, 33 - (h - y) // 3):
            if 6 < x < w - 6 and r.random() < 0.8:
                g[y][x] = '2'
    # posts and a lintel of old timber
    for y in range(2, h):
        for x in range(3, 8):
            g[y][x] = 'e' if x == 4 else 'c' if x == 7 else 'd'
        for x in range(w - 8, w - 3):
            g[y][x] = 'e' if x == w - 7 else 'c' if x == w - 4 else 'd'
    for y in range(0, 5):
        for x in range(1, w - 1):
            g[y][x] = 'f' if y == 0 else 'c' if y == 4 else 'd'
            if r.random() < 0.06:
                g[y][x] = 'b'
    for x in (5, w - 6):
        g[2][x] = '5'
    return outline(g)


def pickaxe(angle):
    """The digger's pickaxe held by the end of its haft, turned by angle degrees (0 = raised straight up)."""
    n = 26
    g = blank(n, n)
    a = math.radians(angle)
    ox, oy = n / 2, n / 2
    ux, uy = math.sin(a), -math.cos(a)
    px, py = math.cos(a), math.sin(a)
    # the haft, from the hands at the middle outwards
    for i in range(0, 12):
        x, y = int(round(ox + ux * i)), int(round(oy + uy * i))
        if 0 <= x < n and 0 <= y < n:
            g[y][x] = 'd' if i % 4 else 'c'
    # the head across the end: a blade one way, a point the other
    for j in range(-6, 7):
        tip = abs(j) >= 5
        for lift in (0, 1):
            x = int(round(ox + ux * (11 + lift) + px * j - ux * (abs(j) * 0.25)))
            y = int(round(oy + uy * (11 + lift) + py * j - uy * (abs(j) * 0.25)))
            if 0 <= x < n and 0 <= y < n:
                g[y][x] = '6' if tip else '5' if lift else '4'
    return outline(g)


def dust(k):
    """A puff of dry earth, growing and thinning over four frames."""
    n = 12
    g = blank(n, n)
    r = rng(50 + k)
    rad = 2 + k * 1.3
    for y in range(n):
        for x in range(n):
            d = math.hypot(x - 5.5, y - 5.5)
            if d < rad and r.random() < 0.9 - k * 0.2:
                g[y][x] = 'f' if d < rad * 0.5 and k < 2 else 'e'
    return g


def main():
    blocks = [
        picture('scene/sealedrock', outline(sealed_rock()), pivot=(22, 1),
                note='The boulder that seals the old dig, and what is left of it once the pick breaks it.'),
        picture('scene/rockbit/a', rock_bit(0), pivot=(3.5, 3)),
        picture('scene/rockbit/b', rock_bit(1), pivot=(3, 2.5)),
        picture('scene/rockbit/c', rock_bit(2), pivot=(3.5, 2.5)),
        picture('scene/minemouth', mine_mouth(), pivot=(28, 0), note='The old dig opened: timber round a hole that goes down.'),
        picture('scene/pickaxe', pickaxe(0), pivot=(13, 13), note='The digger\'s pickaxe, turned in the hands at its middle.'),
        picture('scene/dust', dust(0), pivot=(6, 6), frames=[dust(1), dust(2), dust(3)]),
    ]
    write('scenes.txt', '# The props of the knife mode\'s cut scenes: the sealed rock, its bits, the old dig\'s mouth and the pickaxe.', blocks)


if __name__ == '__main__':
    main()
