"""The camp's training sandbag: a stitched sack of sand on a rope, hung from a beam. It sways a little while
still and swings when hit; cut open, it sags and pours out its sand. Drawn by turning one upright sack about
the rope's knot, so every swing keeps the same sack."""
import math
from pix import blank, picture, write, outline

W, H = 24, 30
KNOT = (11.5, 0)       # where the rope meets the beam: the pivot
ROPE = 4               # rope length, pixels
BAG_W, BAG_H = 14, 22


def sack(u, v, torn):
    """The colour of the upright sack at u (across, from its middle) and v (down, from the knot), or None."""
    if abs(u) < 0.9 and v < ROPE:
        return 'c' if int(v) % 3 else 'd'
    w = v - ROPE
    if w < 0 or w >= BAG_H:
        return None
    if torn and w > BAG_H * 0.55:
        half = BAG_W / 2 * (1 - (w - BAG_H * 0.55) / BAG_H * 1.4)
    else:
        # a neck tied under the rope, a full belly, a flattened foot
        half = 2.5 + (BAG_W / 2 - 2.5) * min(1, w / 4) - (max(0, w - BAG_H + 3) * 1.2)
    if abs(u) > half:
        return None
    if w < 2:
        return 'b'                                    # the cord round the neck
    if abs(u) < 0.6 and 4 < w < BAG_H - 2:
        return 'c'                                    # the seam down the front
    if 9 <= w <= 13 and -5 <= u <= -1:
        return 'd' if (int(u) + int(w)) % 2 else 'c'  # a patch
    if torn and w > BAG_H * 0.55 and abs(u) < 1.5:
        return 'k'                                    # the slit
    shade = 'f' if u < -half * 0.35 else 'e' if u < half * 0.45 else 'd'
    if (int(u * 3) + int(w * 2)) % 11 == 0:
        shade = 'd'                                   # the weave
    return shade


def frame(angle, torn=False, sand=()):
    """The sack turned by angle (degrees, positive swings its foot to the right)."""
    g = blank(W, H)
    a = math.radians(angle)
    ca, sa = math.cos(a), math.sin(a)
    for y in range(H):
        for x in range(W):
            dx, dy = x + 0.5 - KNOT[0], y + 0.5 - KNOT[1]
            u, v = dx * ca - dy * sa, dx * sa + dy * ca   # back into the upright sack
            c = sack(u, v, torn)
            if c:
                g[y][x] = c
    g = outline(g, 'k')
    for x, y in sand:
        if 0 <= x < W and 0 <= y < H and g[y][x] == '.':
            g[y][x] = 'f' if (x + y) % 2 else 'e'
    return g


def pour(n):
    """Grains running out of the slit and heaping below it."""
    return [(11 + (i % 3) - 1, 22 + i) for i in range(n)] + [(8 + i, 29) for i in range(n // 2)]


idle = [frame(-2), frame(0), frame(2), frame(0)]
# Struck from the left: it swings away, back through rest, a little past, and settles; grains shaken out.
hurt = [frame(14, sand=[(3, 20), (2, 23), (4, 26), (1, 18)]), frame(20, sand=[(1, 22), (3, 28)]), frame(10),
        frame(-6), frame(-3), frame(0)]
dead = [frame(0, True, pour(4)), frame(0, True, pour(8))]

blocks = [
    picture('enemy/Sandbag/Idle', idle[0], pivot=(KNOT[0], H - KNOT[1]), frames=idle[1:],
            note='A sandbag on a rope, for practice; it hangs from its knot on the beam.'),
    picture('enemy/Sandbag/Hurt', hurt[0], pivot=(KNOT[0], H - KNOT[1]), frames=hurt[1:]),
    picture('enemy/Sandbag/Dead', dead[0], pivot=(KNOT[0], H - KNOT[1]), frames=dead[1:]),
]
write('sandbag.txt', '''# The training sandbag in the Abandoned Camp, facing right like every creature; its pivot is the rope's knot.''', blocks)
