"""The first eight creatures and their shots, every clip's frames, facing right.

Each kind is drawn by one function of its pose; the clips are poses in a row. All frames of a kind share
one canvas and pivot so clips can follow each other without a jump. Tones by kind, chosen to stand off
both the grey-violet stone of the upper cave and the near-black wet rock below it:
  slime cold blue, header brown shell under a pink head, hopper amber, hill earth and moss with acid,
  viruser flesh with bone spikes, dripper dark flesh with a cold drop, climber bone, gut pink with embers.
"""
import math
from pix import blank, grid, picture, write, clip_pictures, shot_pictures
from shade import (finish, mask, ellipse, union, minus, clip_below, capsule, taper, shade, paint, ring, dots,
                   over, form, SLIME, SHELL, FLESH, AMBER, EARTH, MOSS, BONE, EMBER, COLD, ACID)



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
    shade(g, m, SLIME, core=2)
    top = min(y for _, y in m)
    # Something swallowed, seen through the goo, and a few bubbles.
    cx = 10 + int(round(lean * 0.5))
    dots(g, [(cx - 3, 12), (cx - 2, 12), (cx - 1, 11)], 'y')
    dots(g, [(cx + 3, 12), (cx - 4, 10)], 'u')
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
        dots(g, [(ex + 2, ey + 4), (ex + 3, ey + 4), (ex + 4, ey + 4)], 't')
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
        paint(legs, mask(HW, HH, union(capsule(4, 23.5, 8, 23.5, 1.3), capsule(12, 23.5, 16, 23.5, 1.3))), 'c')
        body = form(HW, HH, clip_below(ellipse(8, 22, 6.5, 3), 24.5), SHELL)
        head = form(HW, HH, clip_below(ellipse(12, 19.5, 7 * 1.1, 4.5, 0.06, 3), 24.5), FLESH)
        cross_eye(head, 14, 18)
        return finish(legs, body, head)
    # Two stubby legs; step swings them in turn (a full stride over step 0..1). The far one is darker.
    a = math.sin(step * 2 * math.pi)
    leg_layers = []
    for side, off, colour in ((-1, -2.0, 'c'), (1, 1.5, 'd')):
        hip = (9 + off, 19)
        fx = hip[0] + a * 2.2 * side
        lift = max(0, a * side) * 1.6
        fy = 23.2 - lift
        g_leg = blank(HW, HH)
        paint(g_leg, mask(HW, HH, capsule(hip[0], hip[1], fx, fy - 0.5, 1.0)), colour)
        paint(g_leg, mask(HW, HH, capsule(fx - 0.6, fy, fx + 1.8, fy, 0.8)), colour)
        dots(g_leg, [(fx + 1, fy - 1), (fx + 2, fy - 1)], 'e' if colour == 'd' else 'd')
        leg_layers.append(g_leg)
    # Horns of shell along the back: hard where the head is soft.
    sb = 17 + bob * 0.5
    horns = form(HW, HH, union(taper(4.5, sb - 1, 1.2, sb - 3.5, 1.3, 0.4), taper(4, sb + 1.5, 0.8, sb + 0.5, 1.1, 0.4)), SHELL[1:], core=0)
    body = form(HW, HH, ellipse(9 + lean * 0.5, sb, 6.5, 4.2, 0.08, 4, 1.0), SHELL, core=2)
    dots(body, [(x, int(sb) + 1) for x in range(5, 13) if (x + int(sb)) % 3 != 0], 'c')
    # Shell plates.
    dots(body, [(6, 16), (7, 15), (11, 15), (12, 16)], 'd')
    dots(body, [(5, 15), (9, 14)], 'f')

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
    neck = form(HW, HH, capsule(10 + lean * 0.7, hy + 4, 9.5, 15, 1.6), ['m', 'n'])
    return finish(*leg_layers, horns, body, neck, head)


def header_clips():
    walk = [header(t / 6, bob=-0.6 * abs(math.sin(t / 6 * 2 * math.pi)), lean=0.6) for t in range(6)]
    idle = [header(0, 0), header(0, 0.5, head_dy=0.3), header(0, 0.8, head_dy=0.5), header(0, 0.4)]
    hurt = [header(0, 0.5, -1.2, 'shut', 1.0, 0.85), header(0, 0, -0.6, 'wide')]
    dead = [header(fallen=True)]
    # The butt: it rears back, head up and eyes wide (the wind-up a player reads), then drives the head forward
    # and down, and settles.
    attack = [header(0, 0.3, -0.8, 'wide', -0.5), header(0, 0.6, -1.6, 'wide', -1.0, 1.05), header(0.1, 0.8, -2.2, 'wide', -1.4, 1.1),
              header(0.35, -0.4, 1.6, 'shut', 1.2, 0.9), header(0.4, -0.6, 2.2, 'shut', 1.8, 0.85), header(0, 0, 0.8, 'open', 0.6)]
    return {'Idle': idle, 'Walk': walk, 'Atk0': attack, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Hopper: an amber flea-toad on a big folded leg
PW, PH = 22, 20


def hopper(body=(10, 12), sx=1.0, sy=1.0, knee=(4.5, 7.5), foot=(6.5, 18.3), front=(14, 18.3), eyes='open', upside=False):
    """The pose is where the body's centre, the hind knee, the hind foot and the front foot are. The knee rides
    above the back, so the silhouette is all leg."""
    bx, by = body
    hip = (bx - 2.5, by + 1.0)
    far = blank(PW, PH)
    paint(far, mask(PW, PH, capsule(bx + 2, by + 2.5, front[0], front[1], 0.6)), 'j')
    paint(far, mask(PW, PH, capsule(front[0] - 0.2, front[1], front[0] + 1.2, front[1], 0.6)), 'l')
    g_body = blank(PW, PH)
    bm = mask(PW, PH, ellipse(bx, by, 6.2 * sx, 4.6 * sy, 0.05, 3, 2.0))
    shade(g_body, bm, AMBER, core=2)
    top = min(y for _, y in bm)
    ibx, iby = int(round(bx)), int(round(by))
    # A pale belly, dark bands over the back and a small smug mouth.
    dots(g_body, [p for p in [(ibx + 2, iby + 3), (ibx + 3, iby + 3), (ibx + 4, iby + 2), (ibx + 1, iby + 3)] if p in bm], 'f')
    dots(g_body, [p for p in [(ibx - 1, top + 1), (ibx, top + 2), (ibx + 1, top + 1)] if p in bm], 'j')
    dots(g_body, [(ibx + 5, iby + 1), (ibx + 4, iby + 1)], 'l')
    shin = blank(PW, PH)
    paint(shin, mask(PW, PH, capsule(knee[0], knee[1], foot[0], foot[1], 0.7)), 'j')
    paint(shin, mask(PW, PH, capsule(foot[0] - 0.6, foot[1], foot[0] + 1.8, foot[1], 0.6)), 'l')
    thigh = form(PW, PH, taper(hip[0], hip[1], knee[0], knee[1], 2.6, 1.2), ['l', 'j', 'i'], core=1)
    head = blank(PW, PH)
    if eyes == 'cross':
        cross_eye(g_body, ibx + 2, top + 1)
    else:
        head = form(PW, PH, ellipse(bx + 3.8, top + 1.4, 2.1, 2.0), ['i', 'h'], core=1)
        eye(head, int(round(bx + 3)), top + 1, 1, eyes)
    feelers = blank(PW, PH)
    paint(feelers, mask(PW, PH, union(capsule(bx + 4.5, top - 0.5, bx + 7.5, top - 3.5, 0.45),
                                      capsule(bx + 5.5, top, bx + 9, top - 1.5, 0.45))), 'l')
    out = finish(far, feelers, g_body, head, shin, thigh)
    if upside:
        rows = [r for r in out[::-1] if any(c != '.' for c in r)]
        out = [['.'] * PW for _ in range(PH - len(rows))] + rows
    return out


def hopper_clips():
    sit = dict()
    crouch = dict(body=(10, 13.5), sx=1.06, sy=0.9, knee=(4, 7.5), foot=(7, 18.3), front=(14.5, 18.3))
    deep = dict(body=(10, 14.6), sx=1.12, sy=0.8, knee=(4.2, 8.5), foot=(7.5, 18.3), front=(15, 18.3))
    push = dict(body=(11, 9.5), sx=0.9, sy=1.1, knee=(6, 14), foot=(3, 18.4), front=(15, 13.5))
    tuck = dict(body=(11, 9), sx=0.96, sy=1.04, knee=(5, 6), foot=(4.2, 13.5), front=(15.5, 12.5))
    idle = [hopper(**sit), hopper(sy=0.96, sx=1.03, body=(10, 12.3)), hopper(**sit), hopper(sy=0.96, sx=1.03, body=(10, 12.3))]
    jump = [hopper(**crouch), hopper(**deep), hopper(**push), hopper(**tuck)]
    fall = [hopper(body=(10, 9), knee=(5, 8), foot=(6, 16), front=(14, 15.5)),
            hopper(body=(10, 9.3), knee=(5, 8.3), foot=(6.3, 16.6), front=(14.2, 16.2))]
    land = [hopper(**deep), hopper(**crouch)]
    hurt = [hopper(eyes='shut', **crouch), hopper(eyes='wide')]
    dead = [hopper(eyes='cross', upside=True)]
    return {'Idle': idle, 'Jump': jump, 'Fall': fall, 'Land': land, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Hill: a mossy mound with a living vent that spits acid
LW, LH = 32, 18


def hill(swell=0.0, vent=0.0, eyes='slit', phase=0.0, sag=0.0, glow=0.0, spray=False):
    """swell lifts the crown as acid comes up; vent opens the lips on top; sag flattens it in death."""
    ry = 13 + swell - sag
    rx = 13 + swell * 0.3 + sag * 0.8

    def mound(x, y):
        # A blunt cone: steeper than an ellipse, with lumps along its flanks.
        if y >= 17:
            return False
        dx, dy = abs(x - 16) / rx, (17.2 - y) / ry
        lump = 0.05 * math.sin(x * 0.9 + phase) + 0.04 * math.sin(x * 2.3)
        return dx ** 1.5 + dy ** 1.8 <= 1 + lump
    g = blank(LW, LH)
    m = mask(LW, LH, mound)
    shade(g, m, EARTH, core=3)
    top = min(y for _, y in m)
    # Clumps of moss on the shoulders, stones showing through lower down.
    for (x, y) in m:
        d = y - top
        if d <= 3 and (x * 3 + y * 5) % 7 < 4 and g[y][x] != 'b':
            g[y][x] = 's' if (x + y) % 4 == 0 else 'r'
    dots(g, [p for p in [(6, 15), (7, 15), (11, 14), (23, 13), (24, 14), (26, 15), (19, 16)] if p in m], '4')
    dots(g, [p for p in [(7, 14), (23, 12)] if p in m], '5')
    # The vent: two fleshy lips that part, lit from inside when acid comes up.
    w = 1.6 + vent * 1.8
    vy = top + 0.6
    lips = mask(LW, LH, ellipse(16, vy + 0.6, w + 1.4, 1.4 + vent * 0.5))
    paint(g, {p for p in lips if p in m or p[1] >= top}, 'n')
    hole = mask(LW, LH, ellipse(16, vy + 0.6, w, 0.5 + vent * 0.7))
    paint(g, hole, 'm')
    dots(g, [(16 - int(w) - 1, int(vy)), (15 - int(w) // 2, int(vy))], 'o')
    if glow > 0:
        paint(g, mask(LW, LH, ellipse(16, vy + 0.5, w * 0.7 * glow + 0.3, 0.3 + 0.6 * glow)), 'a')
        if glow > 0.7:
            dots(g, [(15, int(vy)), (16, int(vy))], 'g')
    if spray:
        # Acid thrown clear of the lips as the shot leaves.
        dots(g, [(14, top - 1), (17, top - 2), (19, top - 1), (12, top)], 'a')
        dots(g, [(16, top - 3), (15, top - 2)], 'g')
    # Two eyes low on the flanks: asleep as slits, wide when it means to spit.
    ey = top + 7
    for ex in (10, 21):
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
             hill(-0.6, 1.3, 'open', 1.1, glow=0.3, spray=True), hill(-0.2, 0.6, 'slit', 1.4), hill(0, 0.2, 'slit', 1.7)]
    hurt = [hill(-0.8, 0, 'shut', 0.3), hill(0.2, 0.1, 'open', 0.6)]
    dead = [hill(0, 0, 'cross', 0, sag=6)]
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
    g_root = form(DW, DH, union(ellipse(8, 0.5, 7, 2.2, 0.15, 4, 0.5), ellipse(3, 1, 2, 1.5), ellipse(13, 1, 2, 1.5)),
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


def climber(step=0.0, eyes='open', curl=0.0, antenna=0.0, bob=0.0):
    """Side on, the surface under its feet; code turns it round corners. step runs 0..1 over a stride."""
    by = 4.6 + bob
    legs = blank(CW, CH)
    if curl < 0.5:
        for i, lx in enumerate((4.5, 8, 11.5, 14.5)):
            ph = step * 2 * math.pi + (i % 2) * math.pi
            fx = lx + math.sin(ph) * 1.5
            lift = max(0, math.cos(ph)) * 1.0
            kx, ky = lx + (fx - lx) * 0.4 + 0.8, by + 2.8 - lift
            paint(legs, mask(CW, CH, union(capsule(lx, by + 1.5, kx, ky, 0.5), capsule(kx, ky, fx, 10.5 - lift, 0.5))), 'o')
    segs_l = []
    for i, (sx, r) in enumerate(((4.6, 2.5), (8.2, 2.7), (11.8, 2.7))):
        cx = sx + curl * (1 - i) * 1.6
        cy = by - curl * (1 - abs(i - 1)) * 1.6 + curl * 3
        g = form(CW, CH, ellipse(cx, cy, r, 2.4, 0.05, 3, i), BONE, core=1, bias=0.8)
        # A dark seam across each plate.
        dots(g, [(int(cx) - 1, int(cy) - 1), (int(cx) - 1, int(cy)), (int(cx) - 1, int(cy) + 1)], '5')
        segs_l.append(g)
    hx, hy = 15.4 - curl * 3.5, by + 0.4 + curl * 3
    head = form(CW, CH, ellipse(hx, hy, 2.6, 2.2), ['n', 'o', 'p'], core=1)
    ix, iy = int(round(hx)), int(round(hy))
    if eyes == 'open':
        dots(head, [(ix, iy - 1), (ix + 1, iy - 1)], 'h')
    elif eyes == 'cross':
        dots(head, [(ix, iy - 1), (ix + 1, iy)], 'k')
    else:
        dots(head, [(ix, iy - 1), (ix + 1, iy - 1)], 'k')
    jaws = blank(CW, CH)
    ant = blank(CW, CH)
    if curl < 0.5:
        paint(jaws, mask(CW, CH, union(capsule(hx + 2.2, hy + 1, hx + 3.4, hy + 1.8, 0.5))), 'y')
        paint(ant, mask(CW, CH, union(capsule(hx + 1, hy - 2, hx + 3.2, hy - 4 - antenna, 0.45),
                                      capsule(hx + 1.5, hy - 1.5, hx + 4.2, hy - 2.2 + antenna, 0.45))), 'o')
    return finish(legs, *segs_l, jaws, head, ant)


def climber_clips():
    walk = [climber(t / 4, bob=0.3 * (t % 2)) for t in range(4)]
    idle = [climber(0, antenna=0), climber(0, antenna=0.8), climber(0, antenna=0), climber(0, antenna=-0.5)]
    hurt = [climber(0.1, 'shut', 0.3), climber(0.2, 'open', 0.1)]
    dead = [climber(0, 'cross', 1.0)]
    return {'Idle': idle, 'Walk': walk, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Gut: a veined sac full of embers
GW, GH = 24, 26


def gut(pulse=0.0, squeeze=0.0, tear=0.0, eyes='shut', sag=0.0):
    stalk = form(GW, GH, union(taper(12, 16, 12, 24.4, 2.6, 4.2), ellipse(12, 24, 6, 1.6)), ['m', 'n', 'o'], core=1)
    rx = 8.6 + pulse * 0.6 + squeeze * 1.2 - sag * 0.5
    ry = 8.3 + pulse * 0.5 - squeeze * 1.5 - sag * 2.5
    cy = 10.5 + squeeze * 1.2 + sag * 3
    sac = blank(GW, GH)
    sm = mask(GW, GH, ellipse(12, cy, rx, ry, 0.06, 4, pulse))
    shade(sac, sm, FLESH, core=3, bias=0.35)
    # Embers seen through the skin, each with a pale halo, and veins running over it.
    for k, (ex, ey) in enumerate(((8.5, cy - 1.5), (14, cy + 0.5), (10.5, cy + 3.5), (15, cy - 4))):
        if sag > 0.5:
            continue
        ex, ey = int(round(ex)), int(round(ey))
        # Each ember glows through the skin; they flicker in turn as the sac pulses.
        hot = (k + int(pulse * 2)) % 2 == 0
        dots(sac, [p for p in [(ex - 1, ey), (ex + 1, ey), (ex, ey - 1), (ex, ey + 1)] if p in sm], 'i' if hot else 'p')
        dots(sac, [(ex, ey)] if (ex, ey) in sm else [], 'g' if hot else 'h')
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
# Drops thrown out from a shot's middle as it bursts, by angle and size: uneven, so it reads as a splash.
SPLASH = [(-2.6, 1.2), (-1.7, 0.9), (-0.5, 1.1), (0.6, 0.8), (1.6, 1.0), (2.5, 0.8)]


def splash(w, h, t, ramp, drops=SPLASH, spin=0.0):
    """A shot bursting, t from 0 (just hit) to 1 (last specks): a shrinking core and drops flying out."""
    g = blank(w, h)
    cx, cy = w / 2, h / 2
    if t < 0.5:
        shade(g, mask(w, h, ellipse(cx, cy + 0.5, 3 - t * 3, 1.8 - t * 2)), ramp, core=0, bias=0.6)
    for a, r in drops[::1 if t < 0.7 else 2]:
        d = 1.8 + t * (w / 2 - 3)
        size = r * (1.35 - t * 0.7)
        x, y = cx + math.cos(a + spin) * d, cy + math.sin(a + spin) * d * 0.9
        paint(g, mask(w, h, ellipse(x, y, size, size)), ramp[-2] if t < 0.7 else ramp[1])
    return ring(g)


def acid(phase=0.0):
    w, h = 10, 10
    g = form(w, h, ellipse(5, 5, 3.4 + math.sin(phase) * 0.4, 3.4 - math.sin(phase) * 0.4, 0.12, 3, phase), ACID, core=1, bias=0.6)
    dots(g, [(3, 3), (4, 3)], 'g')
    dots(g, [(6, 6)], 'r')
    return ring(g)


def virus_shot(turn=0.0):
    w, h = 10, 10
    g = blank(w, h)
    for i in range(4):
        a = turn + i * math.pi / 2
        paint(g, mask(w, h, taper(5, 5, 5 + math.cos(a) * 4.2, 5 + math.sin(a) * 4.2, 1.2, 0.4)), 'o')
    shade(g, mask(w, h, ellipse(5, 5, 2.6, 2.6)), ['o', 'p', 'x'], core=1, bias=0.3)
    return ring(g)


def drop_shot(stretch=0.0):
    w, h = 8, 10
    m = union(ellipse(4, 6.2, 2.5, 2.6 + stretch * 0.3), taper(4, 2 - stretch, 4, 6, 0.5, 2.2))
    g = form(w, h, m, COLD, core=1, bias=0.6)
    dots(g, [(3, 5), (3, 6)], 'x')
    return ring(g)


def gut_shot(turn=0.0):
    """A glowing ember with a hot middle that turns as it flies."""
    w, h = 8, 8
    g = blank(w, h)
    paint(g, mask(w, h, ellipse(4, 4, 2.8, 2.6, 0.1, 3, turn)), 'j')
    paint(g, mask(w, h, ellipse(4, 4, 1.9, 1.8)), 'i')
    c = (4 + math.cos(turn) * 0.6, 4 + math.sin(turn) * 0.6)
    paint(g, mask(w, h, ellipse(c[0] - 0.3, c[1] - 0.3, 1.1, 1.0)), 'h')
    dots(g, [(3, 3)], 'g')
    return ring(g)


def shot_clips():
    pops = (0.15, 0.5, 0.9)
    return {
        'AcidBlob': {'Fly': [acid(t * math.pi / 2) for t in range(4)], 'Pop': [splash(12, 12, t, ACID) for t in pops]},
        'VirusShot': {'Fly': [virus_shot(t * math.pi / 8) for t in range(4)],
                      'Pop': [splash(12, 12, t, ['n', 'o', 'p', 'x'], spin=0.4) for t in pops]},
        'Drop': {'Fly': [drop_shot(0), drop_shot(1)],
                 'Pop': [splash(10, 10, t, COLD, drops=[(a - math.pi / 2, r) for a, r in SPLASH[1:5]]) for t in pops]},
        'GutShot': {'Fly': [gut_shot(t * math.pi * 2 / 3) for t in range(3)], 'Pop': [splash(10, 10, t, EMBER, spin=1.0) for t in pops]},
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

blocks = [b for kind, clips, pivot in KINDS for b in clip_pictures(kind, clips(), pivot)] + shot_pictures(shot_clips())

write('enemies.txt', """# The first creatures of the cave and their shots, facing right, one picture per clip with its frames.
# Names: enemy/KIND/STATE and enemy/shot/SHOT/STATE. Every clip of a kind shares its canvas and pivot.""", blocks)
