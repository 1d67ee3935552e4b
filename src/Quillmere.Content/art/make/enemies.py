"""The first eight creatures and their shots, every clip's frames, facing right.

Each kind is drawn by one function of its pose; the clips are poses in a row. All frames of a kind share
one canvas and pivot so clips can follow each other without a jump. Tones by kind, chosen to stand off
both the grey-violet stone of the upper cave and the near-black wet rock below it:
  slime moss green, header blue shell under a pink head, hopper amber, hill earth and moss with acid,
  viruser flesh with bone spikes, dripper dark flesh with a cold drop, climber bone, gut pink with embers.
"""
import math
from pix import blank, grid, picture, write
from shade import (mask, ellipse, union, minus, clip_below, capsule, taper, shade, paint, ring, dots,
                   over, form)

GREEN = ['q', 'r', 's', 'a']
SHELL = ['t', 'u', 'v', 'w']
FLESH = ['m', 'n', 'o', 'p']
AMBER = ['l', 'j', 'i', 'h']
EARTH = ['b', 'c', 'd', 'e']
MOSS = ['q', 'r', 's', 'a']
BONE = ['4', '5', '6', 'y', 'x']
EMBER = ['j', 'i', 'h', 'g']
COLD = ['u', 'v', 'w', 'x']
ACID = ['r', 's', 'a', 'g']


def layer(w, h, inside, ramp, **kw):
    return form(w, h, inside, ramp, **kw)


def eye(g, x, y, look=1, state='open', big=False):
    """An eye with its top left at x, y. Open eyes look along x by look (+1 right, -1 left, 0 ahead)."""
    if big:
        if state == 'open':
            rows = ['.xx.', 'xxkk', 'xxkk', '.yy.'] if look >= 0 else ['.xx.', 'kkxx', 'kkxx', '.yy.']
        elif state == 'wide':
            rows = ['kxxk', 'xxxx', 'xkkx', 'kyyk']
        else:
            rows = ['....', 'kkkk', '.kk.', '....']
    else:
        if state == 'open':
            rows = ['xx', 'xk'] if look > 0 else (['xx', 'kx'] if look < 0 else ['xx', 'kk'])
        elif state == 'wide':
            rows = ['xx', 'xx']
        else:
            rows = ['..', 'kk']
    for j, r in enumerate(rows):
        for i, c in enumerate(r):
            if c != '.' and 0 <= y + j < len(g) and 0 <= x + i < len(g[0]):
                g[y + j][x + i] = c


def cross_eye(g, x, y):
    dots(g, [(x, y), (x + 2, y), (x + 1, y + 1), (x, y + 2), (x + 2, y + 2)], 'k')


def finish(*layers):
    """Layers bottom to top, each ringed in outline before the next goes on, so parts stay apart."""
    out = None
    for l in layers:
        l = ring(l)
        out = l if out is None else over(out, l)
    return out


# ---------------------------------------------------------------- Slime: a gulping blob with two odd eyes
SW, SH = 20, 16


def slime(sx=1.0, sy=1.0, lean=0.0, phase=0.0, eyes='open', look=1, puddle=False):
    ry = 6.2 * sy
    rx = 7.6 * sx
    cy = 15 - ry * 0.85
    base = ellipse(10, cy, rx, ry, wobble=0.05, lobes=5, phase=phase)

    def body(x, y):
        # Lean: the top runs ahead of the foot when it moves.
        x2 = x - lean * (15 - y) / 6
        return y < 15 and base(x2, y)
    g = blank(SW, SH)
    m = mask(SW, SH, body)
    shade(g, m, GREEN, core=2)
    top = min(y for _, y in m)
    # Something swallowed, seen through the goo, and a few bubbles.
    cx = 10 + int(round(lean * 0.5))
    dots(g, [(cx - 3, 12), (cx - 2, 12), (cx - 1, 11)], 'y')
    dots(g, [(cx + 3, 12), (cx - 4, 10)], 'r')
    dots(g, [(x, y) for x, y in [(cx - 4, top + 2), (cx - 3, top + 1)] if (x, y) in m], 'g')
    if not puddle:
        ex = cx + 1 + int(round(lean))
        ey = top + 2
        if eyes == 'shut':
            eye(g, ex, ey + 1, state='shut')
            eye(g, ex + 4, ey + 1, state='shut')
        elif eyes == 'cross':
            cross_eye(g, ex, ey)
        else:
            eye(g, ex, ey, look, eyes)
            eye(g, ex + 4, ey + 1, look, eyes)
        dots(g, [(ex + 2, ey + 4), (ex + 3, ey + 4), (ex + 4, ey + 4)], 'q')
    return ring(g)


def slime_clips():
    idle = [slime(1, 1, 0, 0), slime(1.03, 0.96, 0, 0.8), slime(1.05, 0.92, 0, 1.6), slime(1.02, 0.97, 0, 2.4)]
    walk = [slime(1.12, 0.82, 0.6, 0), slime(0.96, 1.05, 1.4, 1.2), slime(0.9, 1.12, 1.0, 2.4), slime(1.0, 1.0, 0.4, 3.6)]
    hurt = [slime(1.2, 0.75, -1, 0.5, 'shut'), slime(0.95, 1.1, -0.5, 1.5, 'cross')]
    dead = [slime(1.45, 0.42, 0, 0, 'cross'), slime(1.5, 0.38, 0, 1.5, 'cross')]
    return {'Idle': idle, 'Walk': walk, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Header: a shelled walker carrying its soft head
HW, HH = 20, 26
HEAD = (11, 8, 6.6, 6.2)   # centre x, y and radii of the head, for the weak spot


def header(step=0.0, bob=0.0, lean=0.0, eyes='open', head_dy=0.0, squash=1.0, fallen=False):
    hx, hy, hrx, hry = HEAD
    hy += bob + head_dy
    legs = blank(HW, HH)
    if fallen:
        # Slumped: legs folded out flat, the head rolled forward onto the ground.
        paint(legs, mask(HW, HH, union(capsule(4, 23.5, 8, 23.5, 1.3), capsule(12, 23.5, 16, 23.5, 1.3))), 't')
        body = layer(HW, HH, clip_below(ellipse(8, 22, 6.5, 3), 24.5), SHELL)
        head = layer(HW, HH, clip_below(ellipse(12, 19.5, 7 * 1.1, 4.5, 0.06, 3), 24.5), FLESH)
        cross_eye(head, 14, 18)
        return finish(legs, body, head)
    # Two stubby legs; step swings them in turn (a full stride over step 0..1).
    a = math.sin(step * 2 * math.pi)
    for side, off in ((-1, -2.5), (1, 1.5)):
        fx = 9 + off + side * 0 + a * 2.2 * side
        lift = max(0, a * side) * 1.5
        leg = capsule(9 + off, 19, fx, 23.3 - lift, 1.4)
        foot = capsule(fx - 0.5, 23.3 - lift, fx + 1.6, 23.3 - lift, 1.1)
        ramp = SHELL[:2] if side < 0 else SHELL[1:3]
        paint(legs, mask(HW, HH, union(leg, foot)), ramp[0])
        shade(legs, mask(HW, HH, leg), ramp, core=1)
    body = layer(HW, HH, ellipse(9 + lean * 0.5, 17 + bob * 0.5, 6.5, 4.2, 0.08, 4, 1.0), SHELL, core=2)
    # Shell plates.
    dots(body, [(6, 16), (7, 15), (11, 15), (12, 16)], 'u')

    def headshape(x, y):
        return ellipse(hx + lean, hy, hrx, hry * squash, 0.07, 3, 0.6)(x, y)
    head = blank(HW, HH)
    hm = mask(HW, HH, headshape)
    shade(head, hm, FLESH, core=2, bias=0.4)
    # Folds of the brain-like bulb, and its shine: soft and exposed, the place to hit.
    cx = int(round(hx + lean))
    cy = int(round(hy))
    dots(head, [p for p in [(cx - 3, cy - 3), (cx - 2, cy - 2), (cx - 1, cy - 3), (cx + 1, cy - 4), (cx + 2, cy - 3),
                            (cx - 4, cy), (cx - 3, cy + 1)] if p in hm], 'n')
    dots(head, [p for p in [(cx - 3, cy - 5), (cx - 2, cy - 5), (cx - 4, cy - 4)] if p in hm], 'x')
    if eyes == 'shut':
        eye(head, cx + 2, cy, state='shut', big=True)
    else:
        eye(head, cx + 1, cy - 1, 1, eyes, big=True)
    # A thin neck in shadow joins the head to the shell.
    neck = layer(HW, HH, capsule(10 + lean * 0.7, hy + 4, 9.5, 15, 1.6), ['m', 'n'])
    return finish(legs, body, neck, head)


def header_clips():
    walk = [header(t / 6, bob=-0.6 * abs(math.sin(t / 6 * 2 * math.pi)), lean=0.6) for t in range(6)]
    idle = [header(0, 0), header(0, 0.5, head_dy=0.3), header(0, 0.8, head_dy=0.5), header(0, 0.4)]
    hurt = [header(0, 0.5, -1.2, 'shut', 1.0, 0.85), header(0, 0, -0.6, 'wide')]
    dead = [header(fallen=True)]
    return {'Idle': idle, 'Walk': walk, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Hopper: an amber flea-toad on a folded leg
PW, PH = 22, 20


def hopper(body_y=0.0, sx=1.0, sy=1.0, leg='fold', eyes='open', upside=False):
    cx, cy = 10, 12 + body_y
    icy = int(round(cy))
    g_leg = blank(PW, PH)
    g_front = blank(PW, PH)
    if leg == 'fold':      # sitting: thigh up, shin down to a foot under it
        thigh = ellipse(6, cy + 1, 3.5, 2.5)
        shin = capsule(5, cy + 3, 7, 18.2, 1.1)
        foot = capsule(6, 18.3, 9.5, 18.3, 0.9)
        front = capsule(13, cy + 3, 14, 18.2, 0.8)
    elif leg == 'crouch':  # deeper: knees out, ready
        thigh = ellipse(5.5, cy, 4, 2.3)
        shin = capsule(3.5, cy + 1, 6, 18.2, 1.1)
        foot = capsule(5, 18.3, 9.5, 18.3, 0.9)
        front = capsule(13.5, cy + 2, 15, 18.2, 0.8)
    elif leg == 'push':    # straight down and back, off the ground
        thigh = ellipse(7, cy + 2, 2.8, 3)
        shin = capsule(6, cy + 4, 3, 18.6, 1.1)
        foot = capsule(1.5, 18.8, 4, 18.8, 0.9)
        front = capsule(13, cy + 3, 16, cy + 5, 0.8)
    elif leg == 'tuck':    # in the air, folded behind
        thigh = ellipse(5.5, cy + 1, 3.5, 2.4)
        shin = capsule(5, cy + 2, 2, cy + 4.5, 1.1)
        foot = capsule(1.5, cy + 4.5, 3.5, cy + 5.5, 0.9)
        front = capsule(13, cy + 3, 16, cy + 3.5, 0.8)
    else:                  # 'dangle': coming down, legs reaching for the ground
        thigh = ellipse(6, cy + 1, 3.2, 2.6)
        shin = capsule(5.5, cy + 3, 6, cy + 7, 1.1)
        foot = capsule(5.5, cy + 7, 8, cy + 7.3, 0.9)
        front = capsule(13, cy + 3, 14.5, cy + 6.5, 0.8)
    shade(g_front, mask(PW, PH, front), AMBER[:2], core=0)
    shade(g_leg, mask(PW, PH, union(shin, foot)), AMBER[:3], core=0)
    g_thigh = layer(PW, PH, thigh, AMBER, core=1)
    body = blank(PW, PH)
    bm = mask(PW, PH, ellipse(cx, cy - 1, 6.3 * sx, 4.8 * sy, 0.06, 3, 2.0))
    shade(body, bm, AMBER, core=2)
    top = min(y for _, y in bm)
    # Pale belly, a striped back, one bulging eye, a tiny smug mouth.
    dots(body, [p for p in [(cx + 2, cy + 2), (cx + 3, cy + 2), (cx + 4, cy + 1), (cx + 1, cy + 3), (cx + 2, cy + 3)] if (int(round(p[0])), int(round(p[1]))) in bm], 'f')
    dots(body, [p for p in [(cx - 3, top + 2), (cx - 1, top + 1), (cx - 4, top + 3)] if p in bm], 'j')
    dots(body, [p for p in [(cx - 2, top + 1), (cx - 1, top + 0)] if p in bm], 'g')
    eyes_g = blank(PW, PH)
    if eyes == 'cross':
        cross_eye(body, cx + 2, top + 2)
    else:
        e = layer(PW, PH, ellipse(cx + 4, top + 1.5, 2.6, 2.4), ['h', 'g'], core=0)
        eyes_g = e
        eye(eyes_g, cx + 3, top + 1, 1, eyes)
    dots(body, [(cx + 5, cy + 1), (cx + 6, cy + 1)], 'l')
    out = finish(g_leg, g_thigh, body, eyes_g, g_front)
    if upside:
        out = out[::-1]
        out = out[2:] + [['.'] * PW for _ in range(2)]
        # Belly up on the ground: shift down so it lies on the floor.
        rows = [r for r in out if any(c != '.' for c in r)]
        out = [['.'] * PW for _ in range(PH - len(rows))] + rows
    return out


def hopper_clips():
    idle = [hopper(), hopper(0.3, 1.02, 0.97), hopper(0, 1, 1), hopper(0.3, 1.02, 0.97)]
    jump = [hopper(1.5, 1.08, 0.88, 'crouch'), hopper(2.5, 1.14, 0.8, 'crouch'), hopper(-2, 0.9, 1.15, 'push'),
            hopper(-2.5, 0.95, 1.08, 'tuck')]
    fall = [hopper(-2, 1, 1, 'dangle'), hopper(-2.2, 1.02, 0.98, 'dangle')]
    land = [hopper(2.2, 1.18, 0.78, 'crouch'), hopper(0.8, 1.05, 0.94, 'fold')]
    hurt = [hopper(0.8, 1.12, 0.85, 'crouch', 'shut'), hopper(0, 0.95, 1.05, 'fold', 'wide')]
    dead = [hopper(0, 1, 1, 'dangle', 'cross', upside=True)]
    return {'Idle': idle, 'Jump': jump, 'Fall': fall, 'Land': land, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Hill: a mossy mound with a vent that spits acid
LW, LH = 32, 18


def hill(swell=0.0, vent=0.0, eyes='slit', phase=0.0, sag=0.0, glow=0.0):
    ry = 10.5 + swell - sag
    rx = 14 + swell * 0.5 + sag * 0.6
    mound = clip_below(ellipse(16, 17.2, rx, ry, 0.06, 5, phase), 17)
    g = blank(LW, LH)
    m = mask(LW, LH, mound)
    shade(g, m, EARTH, core=3)
    top = min(y for _, y in m)
    # Moss over the crown, thinning down the flanks.
    for (x, y) in m:
        if y <= top + 2 + ((x * 7) % 3 == 0) and (x + y) % 5 != 0:
            g[y][x] = 'r' if (x + y) % 3 else 's'
        elif y == top + 3 and (x * 5) % 7 == 0:
            g[y][x] = 'r'
    # Pebbles.
    dots(g, [p for p in [(6, 14), (9, 15), (24, 13), (27, 15), (20, 16)] if p in m], 'f')
    # The vent on the crown: a puckered hole that opens, lit from inside when acid comes up.
    w = 1.5 + vent * 2.2
    vx, vy = 16, top + 1
    hole = mask(LW, LH, ellipse(vx, vy + 0.5, w, 0.8 + vent * 0.9))
    paint(g, hole, 'm')
    if glow > 0:
        paint(g, mask(LW, LH, ellipse(vx, vy + 0.2, w * 0.6 * glow + 0.3, 0.5 + 0.6 * glow)), 'a')
    dots(g, [(vx - int(w) - 1, vy), (vx + int(w) + 1, vy)], 'c')
    # Two eyes low on the flanks: asleep as slits, wide when it means to spit.
    ey = top + 6
    for ex in (9, 21):
        if eyes == 'slit':
            dots(g, [(ex, ey + 1), (ex + 1, ey + 1)], 'k')
        elif eyes == 'shut':
            dots(g, [(ex - 1, ey), (ex, ey + 1), (ex + 1, ey + 1), (ex + 2, ey)], 'k')
        elif eyes == 'cross':
            cross_eye(g, ex, ey)
        else:
            dots(g, [(ex, ey), (ex + 1, ey)], 'h')
            dots(g, [(ex, ey + 1)], 'g')
            dots(g, [(ex + 1, ey + 1)], 'k')
    return ring(g)


def hill_clips():
    idle = [hill(0, 0, 'slit', 0), hill(0.3, 0.1, 'slit', 0.4), hill(0.5, 0.2, 'slit', 0.8), hill(0.3, 0.1, 'slit', 1.2)]
    shoot = [hill(0.8, 0.4, 'open', 0.2, glow=0.4), hill(1.4, 0.7, 'open', 0.5, glow=0.8), hill(1.9, 1, 'open', 0.8, glow=1),
             hill(-0.6, 1.3, 'open', 1.1, glow=0.3), hill(-0.2, 0.6, 'slit', 1.4), hill(0, 0.2, 'slit', 1.7)]
    hurt = [hill(-0.8, 0, 'shut', 0.3), hill(0.2, 0.1, 'open', 0.6)]
    dead = [hill(0, 0, 'cross', 0, sag=4.5)]
    return {'Idle': idle, 'Shoot': shoot, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Viruser: a floating cell bristling with bone spikes
VW, VH = 26, 26
VC = 13


def viruser(turn=0.0, core=6.0, reach=4.5, iris=1.0, eyes='open', droop=0.0, glow=0.0):
    spikes = blank(VW, VH)
    tips = blank(VW, VH)
    for i in range(7):
        a = turn + i * 2 * math.pi / 7
        r0 = core - 1
        r1 = core + reach
        dy = droop * (1 + math.sin(a)) * 1.5
        x0, y0 = VC + math.cos(a) * r0, VC + math.sin(a) * r0
        x1, y1 = VC + math.cos(a) * r1, VC + math.sin(a) * r1 + dy
        shade(spikes, mask(VW, VH, taper(x0, y0, x1, y1, 1.4, 0.6)), BONE[1:4], core=0)
        shade(tips, mask(VW, VH, ellipse(x1, y1, 1.2, 1.2)), ['6', 'y'] if glow < 0.5 else ['o', 'p'], core=0)
    body = blank(VW, VH)
    bm = mask(VW, VH, ellipse(VC, VC, core, core * 0.95, 0.1, 5, turn * 2))
    shade(body, bm, FLESH, core=3, bias=0.3 + glow)
    # The one eye in the middle: a pale ball with a red iris that narrows as it aims.
    e = blank(VW, VH)
    if eyes == 'cross':
        cross_eye(body, VC - 1, VC - 1)
    else:
        er = 2.6 if eyes != 'shut' else 0
        if er:
            em = mask(VW, VH, ellipse(VC + 0.5, VC, er, er * 0.9))
            shade(e, em, ['6', 'y', 'x'], core=1)
            paint(e, mask(VW, VH, ellipse(VC + 1.2, VC + 0.3, 1.2 * iris, 1.3)), 'l')
            dots(e, [(VC + 1, VC)], 'k')
        else:
            dots(body, [(VC - 2, VC), (VC - 1, VC + 1), (VC, VC + 1), (VC + 1, VC + 1), (VC + 2, VC)], 'k')
    dots(body, [p for p in [(VC - 3, VC - 4), (VC - 4, VC - 3)] if p in bm], 'x')
    return finish(spikes, tips, body, e)


def viruser_clips():
    idle = [viruser(t * 2 * math.pi / 7 / 4) for t in range(4)]
    shoot = [viruser(0.1, 5.4, 3.2, 0.8, glow=0.4), viruser(0.15, 4.9, 2.4, 0.6, glow=0.8), viruser(0.2, 4.6, 2, 0.5, glow=1),
             viruser(0.5, 6.8, 5.5, 1.2, 'open', glow=0.2), viruser(0.6, 6.3, 4.8, 1.0), viruser(0.7, 6, 4.5, 1)]
    hurt = [viruser(0.2, 5.2, 3.6, 1, 'shut'), viruser(0.3, 6.4, 5, 1, 'open')]
    dead = [viruser(0.4, 5.5, 3, 1, 'cross', droop=1.0)]
    return {'Idle': idle, 'Shoot': shoot, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Dripper: a flesh sack hanging from the ceiling
DW, DH = 16, 24


def dripper(sway=0.0, drop=0.0, stretch=0.0, eyes='open', limp=False):
    """drop: 0 none, up to 1 a full drop swelling at the tip; stretch pulls the tip down as it lets go."""
    g_root = layer(DW, DH, union(ellipse(8, 0.5, 7, 2.2, 0.15, 4, 0.5), ellipse(3, 1, 2, 1.5), ellipse(13, 1, 2, 1.5)),
                   ['m', 'n', 'o'], core=0)
    tip_y = 15 + stretch + (3 if limp else 0)
    sack = union(taper(8, 3.5, 8 + sway, tip_y, 4.6 - (0.8 if limp else 0), 1.5),
                 ellipse(8 + sway * 0.4, 7.5 + (1 if limp else 0), 4.8 - (1 if limp else 0), 4))
    body = blank(DW, DH)
    bm = mask(DW, DH, sack)
    shade(body, bm, FLESH, core=2, bias=0.2)
    # A ring of wrinkles and a column of little eyes down the front.
    dots(body, [p for p in [(5, 5), (6, 6), (10, 5), (11, 6)] if p in bm], 'm')
    dots(body, [p for p in [(5, 3), (6, 3)] if p in bm], 'p')
    if eyes == 'open':
        for ex, ey in ((9, 6), (10, 9), (9, 11)):
            dots(body, [(ex + int(round(sway * (ey - 3) / 12)), ey)], 'x')
            dots(body, [(ex + 1 + int(round(sway * (ey - 3) / 12)), ey)], 'k')
    elif eyes == 'wide':
        for ex, ey in ((9, 6), (10, 9), (9, 11)):
            dots(body, [(ex + int(round(sway * (ey - 3) / 12)), ey), (ex + 1 + int(round(sway * (ey - 3) / 12)), ey)], 'x')
    else:
        for ex, ey in ((9, 6), (10, 9), (9, 11)):
            dots(body, [(ex + int(round(sway * (ey - 3) / 12)), ey), (ex + 1 + int(round(sway * (ey - 3) / 12)), ey)], 'k')
    g_drop = blank(DW, DH)
    if drop > 0:
        r = 0.8 + drop * 1.6
        dm = mask(DW, DH, union(ellipse(8 + sway, tip_y + r * 0.9, r, r * 1.1), taper(8 + sway, tip_y - 0.5, 8 + sway, tip_y + r, 0.8, r * 0.8)))
        shade(g_drop, dm, COLD, core=1, bias=0.5)
    return finish(g_root, body, g_drop)


def dripper_clips():
    idle = [dripper(0), dripper(0.7), dripper(1.0), dripper(0.7), dripper(0), dripper(-0.7), dripper(-1.0), dripper(-0.7)]
    shoot = [dripper(0, 0.25, 0, 'wide'), dripper(0, 0.5, 0.5, 'wide'), dripper(0, 0.8, 1, 'wide'), dripper(0, 1, 1.8, 'wide'),
             dripper(0, 0, -0.8, 'open'), dripper(0, 0, 0, 'open')]
    hurt = [dripper(-1.5, 0, -1, 'shut'), dripper(1, 0, 0.5, 'wide')]
    dead = [dripper(0.5, 0, 0, 'shut', limp=True)]
    return {'Idle': idle, 'Shoot': shoot, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Climber: a pale many-legged crawler
CW, CH = 20, 12


def climber(step=0.0, eyes='open', curl=0.0, antenna=0.0):
    legs = blank(CW, CH)
    for i, lx in enumerate((4, 7, 10, 13)):
        ph = step * 2 * math.pi + i * math.pi / 2
        fx = lx + math.sin(ph) * 1.6
        lift = max(0, math.cos(ph)) * 1.2
        knee = (lx + (fx - lx) * 0.5, 5.5 - lift)
        paint(legs, mask(CW, CH, union(capsule(lx, 7, knee[0], knee[1], 0.6), capsule(knee[0], knee[1], fx, 10.4 - lift * 0.5, 0.6))), 'l')
    segs = blank(CW, CH)
    body_y = 6.5 - curl * 1.5
    segs_l = []
    for i, (sx, r) in enumerate(((4.5, 2.6), (8, 3.0), (11.5, 3.0))):
        s = layer(CW, CH, ellipse(sx + curl * (i - 1) * -0.8, body_y - curl * abs(i - 1) * 1.0, r, 2.6, 0.05, 3, i), BONE, core=1)
        segs_l.append(s)
    head = layer(CW, CH, ellipse(15 - curl * 2, body_y + 0.5 + curl, 2.8, 2.4), ['n', 'o', 'p'], core=1)
    if eyes == 'open':
        dots(head, [(16 - int(curl * 2), int(body_y) - 1 + int(curl)), (17 - int(curl * 2), int(body_y) + int(curl))], 'h')
    elif eyes == 'cross':
        dots(head, [(16 - int(curl * 2), int(body_y) + int(curl)), (17 - int(curl * 2), int(body_y) + int(curl))], 'k')
    else:
        dots(head, [(16, int(body_y)), (17, int(body_y))], 'k')
    ant = blank(CW, CH)
    if curl < 0.5:
        paint(ant, mask(CW, CH, union(capsule(16.5, body_y - 1.5, 18.5, body_y - 3.5 - antenna, 0.45),
                                      capsule(16.5, body_y - 1.2, 19.5, body_y - 1.8 + antenna, 0.45))), 'n')
    return finish(legs, *segs_l, head, ant)


def climber_clips():
    walk = [climber(t / 4) for t in range(4)]
    idle = [climber(0, antenna=0), climber(0, antenna=1), climber(0, antenna=0), climber(0, antenna=-0.6)]
    hurt = [climber(0.1, 'shut', 0.4), climber(0.2, 'open', 0.1)]
    dead = [climber(0, 'cross', 1.0)]
    return {'Idle': idle, 'Walk': walk, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Gut: a veined sac full of embers
GW, GH = 24, 26


def gut(pulse=0.0, squeeze=0.0, tear=0.0, eyes='shut', sag=0.0):
    stalk = layer(GW, GH, union(taper(12, 16, 12, 24.4, 2.6, 4.2), ellipse(12, 24, 6, 1.6)), ['m', 'n', 'o'], core=1)
    rx = 8.6 + pulse * 0.6 + squeeze * 1.2 - sag * 0.5
    ry = 8.3 + pulse * 0.5 - squeeze * 1.5 - sag * 2.5
    cy = 10.5 + squeeze * 1.2 + sag * 3
    sac = blank(GW, GH)
    sm = mask(GW, GH, ellipse(12, cy, rx, ry, 0.06, 4, pulse))
    shade(sac, sm, FLESH, core=3, bias=0.6)
    # Embers seen through the skin, each with a pale halo, and veins running over it.
    for ex, ey in ((9, cy - 2), (14, cy), (11, cy + 3), (15, cy - 4)):
        if sag > 0.5:
            continue
        ex, ey = int(round(ex)), int(round(ey))
        halo = [(ex - 1, ey), (ex + 1, ey), (ex, ey - 1), (ex, ey + 1)]
        dots(sac, [p for p in halo if p in sm], 'p')
        dots(sac, [(ex, ey)] if (ex, ey) in sm else [], 'h' if (ex + int(pulse * 3)) % 2 else 'g')
    veins = [(6, int(cy) - 4), (7, int(cy) - 3), (7, int(cy) - 2), (17, int(cy) + 1), (18, int(cy) + 2), (16, int(cy) + 4)]
    dots(sac, [p for p in veins if p in sm], 'n')
    dots(sac, [p for p in [(8, int(cy - ry) + 2), (9, int(cy - ry) + 1)] if p in sm], 'x')
    if tear > 0:
        # Split along the side, embers squirting out.
        dots(sac, [(16, int(cy) - 1), (17, int(cy)), (17, int(cy) + 1), (16, int(cy) + 2)], 'k')
        dots(sac, [(18, int(cy)), (19, int(cy) - 1)], 'i')
    # A sleepy eye that opens when struck.
    ex, ey = 13, int(cy - ry * 0.5)
    if eyes == 'open':
        eye(sac, ex, ey, 1, 'open')
    elif eyes == 'wide':
        eye(sac, ex, ey, 0, 'wide')
    elif eyes == 'cross':
        cross_eye(sac, ex, ey)
    else:
        dots(sac, [(ex, ey + 1), (ex + 1, ey + 1)], 'k')
    return finish(stalk, sac)


def gut_clips():
    idle = [gut(0), gut(0.5), gut(1.0), gut(0.5)]
    hurt = [gut(0.4, 1.0, 0, 'wide'), gut(1.4, -0.4, 1, 'wide'), gut(0.8, 0, 0.5, 'open')]
    dead = [gut(0, 0, 1, 'cross', sag=1.0)]
    return {'Idle': idle, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Shots
def acid(phase=0.0, pop=0.0):
    w, h = 10, 10
    if pop:
        g = blank(w, h)
        r = 1.5 + pop * 3
        for i in range(6):
            a = i * math.pi / 3 + phase
            shade(g, mask(w, h, ellipse(5 + math.cos(a) * r, 5 + math.sin(a) * r, 1.3 - pop * 0.5, 1.3 - pop * 0.5)), ACID, core=0, bias=0.5)
        return ring(g)
    g = layer(w, h, ellipse(5, 5, 3.4 + math.sin(phase) * 0.4, 3.4 - math.sin(phase) * 0.4, 0.12, 3, phase), ACID, core=1, bias=0.6)
    dots(g, [(3, 3), (4, 3)], 'g')
    dots(g, [(6, 6)], 'r')
    return ring(g)


def virus_shot(turn=0.0, pop=0.0):
    w, h = 10, 10
    if pop:
        g = blank(w, h)
        for i in range(4):
            a = turn + i * math.pi / 2
            r = 1.5 + pop * 2.5
            paint(g, mask(w, h, ellipse(5 + math.cos(a) * r, 5 + math.sin(a) * r, 1, 1)), 'p' if pop < 0.7 else 'o')
        return ring(g)
    g = blank(w, h)
    for i in range(4):
        a = turn + i * math.pi / 2
        paint(g, mask(w, h, taper(5, 5, 5 + math.cos(a) * 4.2, 5 + math.sin(a) * 4.2, 1.2, 0.4)), 'o')
    shade(g, mask(w, h, ellipse(5, 5, 2.6, 2.6)), ['o', 'p', 'x'], core=1, bias=0.3)
    return ring(g)


def drop_shot(stretch=0.0, pop=0.0):
    w, h = 8, 10
    if pop:
        g = blank(w, h)
        for dx, dy in ((-1, 0), (1, 0), (-0.6, -1), (0.6, -1)):
            r = 1 + pop * 2.2
            paint(g, mask(w, h, ellipse(4 + dx * r, 7 + dy * r * 0.8, 0.9, 0.9)), 'w' if pop < 0.7 else 'v')
        return ring(g)
    m = union(ellipse(4, 6.2, 2.5, 2.6 + stretch * 0.3), taper(4, 2 - stretch, 4, 6, 0.5, 2.2))
    g = layer(w, h, m, COLD, core=1, bias=0.6)
    dots(g, [(3, 5), (3, 6)], 'x')
    return ring(g)


def gut_shot(turn=0.0, pop=0.0):
    w, h = 8, 8
    if pop:
        g = blank(w, h)
        for i in range(4):
            a = turn + i * math.pi / 2
            r = 1 + pop * 2
            paint(g, mask(w, h, ellipse(4 + math.cos(a) * r, 4 + math.sin(a) * r, 0.9, 0.9)), 'i' if pop < 0.7 else 'j')
        return ring(g)
    g = layer(w, h, ellipse(4, 4, 2.7, 2.5, 0.12, 3, turn), EMBER, core=1, bias=0.5)
    return ring(g)


def shot_clips():
    return {
        'AcidBlob': {'Fly': [acid(t * math.pi / 2) for t in range(4)], 'Pop': [acid(0, 0.3), acid(0.3, 0.7), acid(0.5, 1.0)]},
        'VirusShot': {'Fly': [virus_shot(t * math.pi / 8) for t in range(4)], 'Pop': [virus_shot(0, 0.3), virus_shot(0.4, 0.7), virus_shot(0.8, 1.0)]},
        'Drop': {'Fly': [drop_shot(0), drop_shot(1)], 'Pop': [drop_shot(0, 0.3), drop_shot(0, 0.7), drop_shot(0, 1.0)]},
        'GutShot': {'Fly': [gut_shot(t * math.pi / 6) for t in range(3)], 'Pop': [gut_shot(0, 0.3), gut_shot(0.4, 0.7), gut_shot(0.8, 1.0)]},
    }


# Pivots in pixels from the lower left: walkers stand on the bottom row, the floater and the shots hang
# from their middle, the dripper from its top (the ceiling).
KINDS = [
    ('Slime', slime_clips, (SW / 2, 0)),
    ('Header', header_clips, (HW / 2, 0)),
    ('Hopper', hopper_clips, (PW / 2, 0)),
    ('Hill', hill_clips, (LW / 2, 0)),
    ('Viruser', viruser_clips, (VW / 2, VH / 2)),
    ('Dripper', dripper_clips, (DW / 2, DH)),
    ('Climber', climber_clips, (CW / 2, 0)),
    ('Gut', gut_clips, (GW / 2, 0)),
]

blocks = []
for kind, clips, pivot in KINDS:
    for state, frames in clips().items():
        blocks.append(picture('enemy/%s/%s' % (kind, state), frames[0], pivot, frames=frames[1:]))
for shot, clips in shot_clips().items():
    for state, frames in clips.items():
        w, h = len(frames[0][0]), len(frames[0])
        blocks.append(picture('enemy/shot/%s/%s' % (shot, state), frames[0], (w / 2, h / 2), frames=frames[1:]))

write('enemies.txt', """# The first creatures of the cave and their shots, facing right, one picture per clip with its frames.
# Names: enemy/KIND/STATE and enemy/shot/SHOT/STATE. Every clip of a kind shares its canvas and pivot.""", blocks)
