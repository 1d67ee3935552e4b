"""Mother's mouth: the chamber of the boss torch seen for what it is, and the black that hides it until the torch is lit.

The picture is one huge opening: an eye above, fat lips all round, a ring of teeth, and a throat of wet flesh that
narrows in rings toward a black gullet where the torch stands.
"""
import math
from pix import blank, outline, picture, write, rng, value_noise

W, H = 320, 200
# The gullet's middle, where the throat ends: a little below the picture's middle.
CX, CY = W / 2, H * 0.64
# The torch's foot stands this many pixels below the gullet's middle, so its flame burns in the throat.
FOOT_BELOW = 28


def mouth():
    g = blank(W, H)
    r = rng(15)
    noise = value_noise(W, H, 18, r, wrap=False)
    fine = value_noise(W, H, 5, r, wrap=False)
    rx, ry = W * 0.49, H * 0.40
    mx, my = W / 2, H * 0.56
    for y in range(H):
        for x in range(W):
            dx, dy = (x - mx) / rx, (y - my) / ry
            d = math.hypot(dx, dy)
            if d > 1:
                continue
            n = noise[y][x] * 0.1 + fine[y][x] * 0.05
            if d > 0.86 - n * 0.3:
                # Lips: lit along the upper side of each lip, dark where they fold inward.
                t = (d - 0.86) / 0.14
                up = dy < 0
                shade = 'p' if (t > 0.55 and (up or fine[y][x] > 0.6)) else 'o' if t > 0.25 else 'n'
                g[y][x] = shade
                continue
            # The throat: rings narrowing to the gullet around the torch, darker the deeper.
            tx, ty = (x - CX) / (W * 0.42), (y - CY) / (H * 0.42)
            depth = math.hypot(tx, ty * 1.15)
            ring = math.sin(depth * 26 + n * 9)
            if depth < 0.16 + n * 0.2:
                g[y][x] = 'z'
            elif depth < 0.26:
                g[y][x] = 'k' if ring > -0.2 else 'm'
            elif ring > 0.72:
                g[y][x] = 'o' if depth > 0.7 else 'n'
            elif ring > 0.3:
                g[y][x] = 'n' if depth > 0.45 else 'm'
            else:
                g[y][x] = 'm' if depth > 0.35 else 'k'
            # Wet glints on the ridges.
            if ring > 0.9 and fine[y][x] > 0.78 and depth > 0.3:
                g[y][x] = 'p'
    teeth(g, mx, my, rx, ry, r)
    uvula(g)
    eye(g)
    return outline(g)


def teeth(g, mx, my, rx, ry, r):
    """A ring of teeth just inside the lips, pointing toward the throat; bigger at the sides of the jaw."""
    count = 34
    for i in range(count):
        a = (i + 0.5) / count * 2 * math.pi
        # Leave the corners of the mouth bare.
        if abs(math.cos(a)) > 0.93:
            continue
        bx = mx + math.cos(a) * rx * 0.84
        by = my + math.sin(a) * ry * 0.82
        size = 7 + 5 * abs(math.cos(a)) + r.random() * 3
        ix, iy = CX - bx, CY - by
        length = math.hypot(ix, iy)
        ux, uy = ix / length, iy / length
        px, py = -uy, ux
        tall = size * (1.6 + r.random() * 0.5)
        # A triangle: base across the lip, tip toward the throat; filled by testing each pixel of its box.
        ax, ay = bx - px * size / 2, by - py * size / 2
        cx2, cy2 = bx + px * size / 2, by + py * size / 2
        tx, ty = bx + ux * tall, by + uy * tall
        for y in range(int(min(ay, cy2, ty)) - 1, int(max(ay, cy2, ty)) + 2):
            for x in range(int(min(ax, cx2, tx)) - 1, int(max(ax, cx2, tx)) + 2):
                if not (0 <= x < W and 0 <= y < H):
                    continue
                side = [(q[0] - x) * (q2[1] - y) - (q[1] - y) * (q2[0] - x)
                        for q, q2 in (((ax, ay), (cx2, cy2)), ((cx2, cy2), (tx, ty)), ((tx, ty), (ax, ay)))]
                if all(v >= 0 for v in side) or all(v <= 0 for v in side):
                    across = (x - bx) * px + (y - by) * py
                    g[y][x] = '6' if across > size * 0.2 else 'y' if across > -size * 0.15 else 'x'


def uvula(g):
    """The soft drop at the top of the throat, hanging over the torch."""
    top = int(H * 0.22)
    for y in range(top, int(CY - 46)):
        t = (y - top) / (CY - 46 - top)
        half = 4 + 6 * math.sin(t * math.pi * 0.95) ** 2
        for x in range(int(CX - half), int(CX + half) + 1):
            g[y][x] = 'p' if x < CX - half * 0.3 else 'o' if x < CX + half * 0.5 else 'n'


def eye(g):
    """One lidded eye above the mouth, looking down at whoever holds the torch."""
    ex, ey, ew, eh = W / 2, H * 0.085, 44, 17
    for y in range(H):
        for x in range(W):
            dx, dy = (x - ex) / ew, (y - ey) / eh
            d = math.hypot(dx, dy)
            if d <= 1:
                lid = dy < -0.35
                if lid:
                    g[y][x] = 'n' if dy > -0.6 else 'o'
                else:
                    ix, iy = (x - ex) / 13, (y - (ey + 4)) / 13
                    di = math.hypot(ix, iy)
                    g[y][x] = 'z' if di < 0.45 else 'l' if di < 0.8 else 'j' if di < 1 else 'y'
            elif d <= 1.25:
                g[y][x] = 'n' if dy < 0 else 'm'


def cover():
    """The black that hides the chamber until the torch catches; a soft edge so it melts into the rock."""
    w, h = 32, 32
    g = blank(w, h, 'z')
    return g


if __name__ == '__main__':
    write('mother.txt',
          "# Mother's mouth around the boss torch, and the black that hides it until the torch is lit.",
          [picture('mother/mouth', mouth(), pivot=(CX, round(H - CY) - FOOT_BELOW),
                   note="The chamber seen for what it is; its pivot is the torch's foot, just under the gullet."),
           picture('mother/cover', cover(), pivot=(16, 16))])
