"""Mother's mouth: the chamber of the boss torch seen for what it is, and the black that hides it until the torch is lit.

The picture is one huge opening: an eye above, fat lips all round, a ring of teeth, and a throat of wet flesh that
narrows in rings toward a black gullet where the torch stands.
"""
import math
from pix import blank, outline, picture, write, rng, value_noise, clip_pictures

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


# ---------------------------------------------------------------- Mother herself, the Heart's boss, facing left
# She fills the east wall of the Heart: a swollen heart of flesh with one great eye and a lipped snout on her
# left, where the laser and the bite come from. Her lit parts and whips are drawn apart (mother/part), so each can
# light or break on its own.
BW, BH = 112, 144
BODY_PIVOT = (56, 0)
FLESH = ['m', 'n', 'o', 'p']


def body(swell=0.0, eye=1.0, glow=0.0, jaw=0.0, sag=0.0):
    """swell puffs her, eye opens (0 shut .. 1 wide), glow heats the snout for the laser, jaw opens her bite."""
    from shade import mask, ellipse, union, taper, shade, ring, dots, finish
    g = blank(BW, BH)
    cx, cy = 60, 70 + sag
    mass = union(ellipse(cx, cy, 46 + swell * 2, 62 + swell * 2, 0.06, 7, swell),
                 ellipse(cx + 8, cy + 42, 40 + swell, 30, 0.05, 5),
                 taper(cx - 30, cy + 8, 8, cy + 16 - jaw * 4, 16 + swell, 8))
    shade(g, mask(BW, BH, mass), FLESH, core=4, bias=0.15 + swell * 0.1)
    # Veins that beat with her.
    for i, (x0, y0, x1, y1) in enumerate([(cx + 30, 12, cx + 6, 40), (cx + 36, 130, cx + 10, 96), (cx + 20, 60, cx - 20, 50)]):
        shade(g, mask(BW, BH, taper(x0, y0, x1, y1, 2.2 + swell * 0.4, 1)), ['l', 'l', 'n'], core=0)
    # The eye: a lid that narrows, an ember iris.
    ex, ey = cx - 6, cy - 24
    for y in range(BH):
        for x in range(BW):
            dx, dy = (x - ex) / 17, (y - ey) / (11 * max(eye, 0.08))
            d = math.hypot(dx, dy)
            if d <= 1:
                di = math.hypot((x - ex + 3) / 7, (y - ey) / 7)
                g[y][x] = 'z' if di < 0.5 else ('i' if glow > 0.5 else 'l') if di < 1 else 'y'
            elif d <= 1.35 and g[y][x] != '.':
                g[y][x] = 'o'
    # The snout on her left: lips that heat white before the beam, and the bite's dark gap.
    sx, sy = 10, cy + 14
    lip = ['j', 'i', 'h', 'x'][min(3, int(glow * 3.99))] if glow > 0 else 'l'
    for y in range(BH):
        for x in range(BW):
            dx, dy = (x - sx - 8) / 10, (y - sy) / (7 + jaw * 9)
            d = math.hypot(dx, dy)
            if d <= 0.55 and jaw > 0:
                g[y][x] = 'z'
            elif d <= 1 and g[y][x] != '.':
                g[y][x] = lip
    if jaw > 0:
        teeth = [(sx + 2 + 4 * i, sy - int(3 + jaw * 6)) for i in range(4)] + [(sx + 4 + 4 * i, sy + int(3 + jaw * 6)) for i in range(4)]
        dots(g, teeth, '6')
    return finish(g)


def part(lit=False):
    """A sac of her heart, ringed in bone: the tint of its renderer lights or dims it."""
    from shade import mask, ellipse, shade, finish, dots
    w, h = 24, 24
    g = blank(w, h)
    shade(g, mask(w, h, ellipse(12, 12, 10, 10, 0.08, 5)), ['5', '6', 'y', 'x'], core=3)
    shade(g, mask(w, h, ellipse(12, 12, 6.5, 6.5, 0.06, 4)), ['h', 'i', 'j', 'x'], core=2)
    dots(g, [(9, 9), (10, 8)], 'x')
    return finish(g)


def mother_clips():
    return {
        'Idle': [body(), body(swell=1, sag=1)],
        # The laser: the eye narrows and the snout heats three beats, then the beam holds and cools.
        'Atk0': [body(eye=0.6, glow=0.3), body(eye=0.45, glow=0.6), body(eye=0.3, glow=0.9, swell=1),
                 body(eye=0.2, glow=1), body(eye=0.2, glow=1, swell=1), body(eye=0.5, glow=0.5)],
        # The mist: she swells, holds her breath and breathes out.
        'Atk1': [body(swell=1), body(swell=2), body(swell=2.5, eye=0.3), body(jaw=0.4, eye=0.5)],
        # Summoning: she shudders and her snout gapes to spit out her brood.
        'Atk2': [body(swell=1, sag=1), body(swell=2, sag=2), body(jaw=0.7), body(jaw=0.3)],
        # Opening: her sacs light and she lies still and wide-eyed, then closes up.
        'Atk3': [body(eye=1), body(eye=1, swell=1), body(eye=1), body(eye=0.6)],
        # The bite: the jaw creeps open, snaps shut, and she chews.
        'Atk4': [body(jaw=0.3), body(jaw=0.7), body(jaw=1, eye=0.4), body(jaw=0.1), body(jaw=0.3), body(jaw=0.1)],
        'Hurt': [body(eye=0.2, swell=1)],
        'Dead': [body(eye=0.05, sag=4, swell=-2)],
    }


def whip_pictures():
    """Her whips are the floor's tongues turned a hot raw red, so they stand out on her flesh floor: the tongue's
    drawn frames, recoloured."""
    import os
    from pix import ART
    src = open(os.path.join(ART, 'enemies-flesh.txt')).read().split('\n')
    deeper = str.maketrans({'m': 'm', 'n': 'l', 'o': 'j', 'p': 'i'})
    out, keep = [], False
    for line in src:
        if line.startswith('picture '):
            keep = line.startswith('picture enemy/Tongue/')
            if keep:
                out.append(line.replace('enemy/Tongue/', 'enemy/MotherWhip/'))
            continue
        if keep:
            if line.startswith('    '):
                out.append('    ' + line[4:].translate(deeper))
            elif line == 'frame':
                out.append(line)
            elif line.strip() == '':
                out.append('')
                keep = False
    return '\n'.join(out).strip('\n') + '\n'


if __name__ == '__main__':
    write('mother.txt',
          "# Mother's mouth around the boss torch, and the black that hides it until the torch is lit.",
          [picture('mother/mouth', mouth(), pivot=(CX, round(H - CY) - FOOT_BELOW),
                   note="The chamber seen for what it is; its pivot is the torch's foot, just under the gullet."),
           picture('mother/cover', cover(), pivot=(16, 16)),
           picture('mother/part', part(), pivot=(12, 12), note="One of her sacs, lit or dimmed by its renderer's tint."),
           *clip_pictures('Mother', mother_clips(), BODY_PIVOT),
           whip_pictures()])
