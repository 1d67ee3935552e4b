"""The walkers of the deeper cave, every clip's frames, facing right.

New shapes: the scuttling cock, the big budding slime, the horned beetle, the shield-bearing guarder, the
two-headed header and the jaws in the floor. The tougher variants (header and hopper in red, the fast climber,
the guarder of the depths) are the first creatures' frames, read back from enemies.txt and recoloured into
deeper tones, with what is their own drawn on top. Tones by kind, each off the grey-violet stone and the wet
black rock: cock glossy crimson on pale legs, big slime deep blue with buds inside, beetle moss-green shell with
an amber horn, guarder earth body behind a bone shield, double header brown shell and two pink heads, trap
dark gums and bone teeth.
"""
import math
from pix import blank, picture, write, copy, clip_pictures, read_pictures
from shade import (finish, mask, ellipse, union, capsule, taper, shade, paint, ring, dots, over, form,
                   FLESH, SLIME, MOSS, SHELL, EARTH, BONE)

GUM = ['m', 'n', 'o']


def eye(g, x, y, state='open'):
    """A small eye, top left at x, y: open looks right, wide glares, shut is a line, cross is dead."""
    if state == 'open':
        dots(g, [(x, y), (x + 1, y)], 'x')
        dots(g, [(x + 1, y + 1)], 'k')
        dots(g, [(x, y + 1)], 'x')
    elif state == 'wide':
        dots(g, [(x, y), (x + 1, y), (x, y + 1)], 'h')
        dots(g, [(x + 1, y + 1)], 'k')
    elif state == 'shut':
        dots(g, [(x, y + 1), (x + 1, y + 1)], 'k')
    else:
        dots(g, [(x, y), (x + 1, y + 1), (x + 1, y), (x, y + 1)], 'k')


# ---------------------------------------------------------------- Cock: a flat, glossy scuttler on pale legs
KW, KH = 22, 12


def cock(step=0.0, rear=0.0, stretch=0.0, eyes='open', feeler=0.0, flat=False):
    """rear lifts the front (the wind-up), stretch throws it forward (the lunge); step runs 0..1 over a stride."""
    base = 8.2 - rear * 1.5
    legs = blank(KW, KH)
    if not flat:
        for i, lx in enumerate((6, 9.5, 13)):
            ph = step * 2 * math.pi + i * 2.1
            fx = lx + math.sin(ph) * 1.6 + stretch * (i - 1) + (i - 1) * 1.2
            lift = max(0, math.cos(ph)) * 1.0
            hip = (lx, base - 1.5 - rear * i * 0.6)
            knee = ((lx + fx) / 2 + (i - 1) * 0.8, base - 2.4 - rear * i * 0.4)
            paint(legs, mask(KW, KH, union(capsule(hip[0], hip[1], knee[0], knee[1], 0.45),
                                           capsule(knee[0], knee[1], fx, 11.4 - lift, 0.45))), 'y')
    cx = 10 + stretch * 1.5
    tilt = rear * 0.35

    def body(x, y):
        yy = y + (x - cx) * tilt
        return ellipse(cx, base - 1.6, 6.2 + stretch * 1.4, 2.5 - stretch * 0.3, 0.05, 3, 1.0)(x, yy)
    g_body = blank(KW, KH)
    bm = mask(KW, KH, body)
    shade(g_body, bm, FLESH, core=2, bias=0.2)
    # Wing seams along the back and a shine that says wet chitin.
    for x in range(int(cx) - 4, int(cx) + 3):
        y = int(round(base - 2 - (x - cx) * tilt))
        if (x, y) in bm and x % 3 != 0:
            g_body[y][x] = 'm'
    dots(g_body, [p for p in [(int(cx) - 3, int(base - 4 - (-3) * tilt)), (int(cx) - 2, int(base - 4 - (-2) * tilt))] if p in bm], 'x')
    hx = cx + 6.4 + stretch * 1.5
    hy = base - 1.8 - rear * 2.6
    head = blank(KW, KH)
    paint(head, mask(KW, KH, ellipse(hx, hy, 1.9, 1.7)), 'n')
    dots(head, [(int(hx), int(hy) - 1)], 'o')
    if not flat:
        eye(head, int(hx), int(hy) - 1, eyes)
    feel = blank(KW, KH)
    if not flat:
        a = feeler + rear * 0.8
        paint(feel, mask(KW, KH, union(taper(hx + 1, hy - 1, hx + 4.5, hy - 3.5 - a * 2, 0.45, 0.3),
                                        taper(hx + 0.5, hy - 1.2, hx + 2, hy - 4.6 - a * 1.5, 0.45, 0.3))), 'o')
    return finish(legs, g_body, head, feel)


def cock_clips():
    idle = [cock(0, feeler=0), cock(0, feeler=0.4), cock(0, feeler=0.8), cock(0, feeler=0.3)]
    walk = [cock(t / 4, feeler=0.2 * (t % 2)) for t in range(4)]
    # Rears up with feelers raised (the wind-up), then throws itself forward flat and settles.
    atk = [cock(0, 0.5, 0, 'wide', 0.5), cock(0.1, 1.0, 0, 'wide', 1.0), cock(0.2, 1.2, 0, 'wide', 1.2),
           cock(0.5, 0, 1.0, 'wide', -0.5), cock(0.7, 0, 0.6, 'open', -0.3), cock(0, 0, 0, 'open', 0)]
    hurt = [cock(0.2, 0.4, -0.3, 'shut', -0.6), cock(0.4, 0.2, 0, 'wide', 0.6)]
    dead = [cock(0, 0, 0.2, 'cross', -1, flat=True)]
    return {'Idle': idle, 'Walk': walk, 'Atk0': atk, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- BigSlime: a heavy blob carrying buds of slime
BW, BH = 36, 28


def big_slime(sx=1.0, sy=1.0, lift=0.0, bud=0.0, eyes='open', puddle=False, phase=0.0):
    """lift raises it off the ground (leaps); bud swells a young slime out of its crown."""
    ry = 11 * sy
    rx = 14 * sx
    floor = 27.5 - lift
    cy = floor - ry * 0.9
    base = ellipse(18, cy, rx, ry, wobble=0.04, lobes=3, phase=phase)
    g = blank(BW, BH)
    m = mask(BW, BH, lambda x, y: y < floor and base(x, y))
    shade(g, m, SLIME, core=3, bias=-0.3)
    top = min(y for _, y in m) if m else 0
    # Buds seen through the goo: small pale blobs with eyes of their own.
    for bx, by, r in ((12, cy + 3, 2.6), (22, cy + 5, 2.2)):
        paint(g, {p for p in mask(BW, BH, ellipse(bx, by, r + 0.8, r * 0.8 + 0.8)) if p in m}, 'u')
        paint(g, {p for p in mask(BW, BH, ellipse(bx, by, r, r * 0.8)) if p in m}, 'w')
        dots(g, [(int(bx), int(by) - 1)], 'x')
        dots(g, [(int(bx) + 1, int(by))], 't')
    dots(g, [p for p in [(9, int(top) + 3), (10, int(top) + 2), (11, int(top) + 2)] if p in m], 'w')
    layers = [g]
    if bud > 0:
        b = blank(BW, BH)
        r = 2 + bud * 3
        paint(b, mask(BW, BH, ellipse(12, top + 1.5 - bud * 2.5, r * 1.1, r * 0.85)), 'v')
        dots(b, [(12, int(top - bud * 2.5)), (11, int(top - bud * 2.5) + 1)], 'w')
        if bud > 0.6:
            eye(b, 13, int(top + 0.5 - bud * 2.5), 'open')
        layers.append(b)
    if not puddle:
        ex, ey = 21, int(top) + 4
        for dx in (0, 5):
            if eyes == 'open':
                paint(g, mask(BW, BH, ellipse(ex + dx + 1, ey + 1, 1.6, 1.6)), 'x')
                dots(g, [(ex + dx + 1, ey + 1), (ex + dx + 2, ey + 1)], 'k')
            elif eyes == 'wide':
                paint(g, mask(BW, BH, ellipse(ex + dx + 1, ey + 1, 1.9, 1.9)), 'x')
                dots(g, [(ex + dx + 2, ey + 1)], 'k')
            elif eyes == 'shut':
                dots(g, [(ex + dx, ey + 2), (ex + dx + 1, ey + 2), (ex + dx + 2, ey + 2)], 'k')
            else:
                dots(g, [(ex + dx, ey), (ex + dx + 2, ey), (ex + dx + 1, ey + 1), (ex + dx, ey + 2), (ex + dx + 2, ey + 2)], 'k')
        dots(g, [(x, ey + 5) for x in range(ex + 1, ex + 6)], 't')
    return finish(*layers)


def big_slime_clips():
    idle = [big_slime(1, 1, phase=p) for p in (0, 0.8, 1.6, 2.4)]
    # Squats low and wide for a long breath before it goes (the wind-up), then springs up.
    jump = [big_slime(1.08, 0.9, 0, eyes='wide'), big_slime(1.16, 0.8, 0, eyes='wide', phase=0.5),
            big_slime(0.88, 1.12, 2, phase=1), big_slime(0.92, 1.08, 3, phase=1.5)]
    fall = [big_slime(0.95, 1.05, 2, phase=2), big_slime(0.97, 1.03, 2, phase=2.6)]
    land = [big_slime(1.22, 0.72, phase=3), big_slime(1.06, 0.94, phase=3.6)]
    # A bud swells out of its crown, trembling, and is thrown off.
    shoot = [big_slime(1.02, 0.98, bud=0.2, eyes='shut'), big_slime(1.04, 0.98, bud=0.5, eyes='shut', phase=0.6),
             big_slime(1.06, 0.96, bud=0.8, eyes='shut', phase=1.2), big_slime(1.0, 1.02, bud=1.0, eyes='wide', phase=1.8),
             big_slime(1.1, 0.9, eyes='open', phase=2.4)]
    hurt = [big_slime(1.15, 0.82, eyes='shut'), big_slime(0.95, 1.06, eyes='cross', phase=1)]
    dead = [big_slime(1.25, 0.45, eyes='cross'), big_slime(1.3, 0.4, eyes='cross', phase=1.5)]
    return {'Idle': idle, 'Jump': jump, 'Fall': fall, 'Land': land, 'Shoot': shoot, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Beetle: a domed green shell behind an amber horn
EW, EH = 28, 18


def beetle(step=0.0, crouch=0.0, dash=0.0, daze=0.0, eyes='open', over_=False):
    """crouch lowers the horn for the charge (the wind-up), dash leans it into a run, daze shakes it after."""
    base = 15.2 + crouch * 0.6
    legs = blank(EW, EH)
    if not over_:
        for i, lx in enumerate((8, 12, 16)):
            ph = step * 2 * math.pi + i * 2.1
            reach = 1.4 + dash * 1.2
            fx = lx + math.sin(ph) * reach
            lift = max(0, math.cos(ph)) * 1.2
            paint(legs, mask(EW, EH, union(capsule(lx, base - 2, fx + 0.6, base - 0.2, 0.7),
                                           capsule(fx + 0.6, base - 0.2, fx + 1.2, 17.4 - lift, 0.7))), 'j')
    tilt = 0.12 * crouch - 0.05 * dash + 0.12 * math.sin(daze * 6)
    cx = 12 + dash * 0.8

    def dome(x, y):
        yy = y + (x - cx) * tilt
        if over_:
            return ellipse(cx, 14, 9, 4.5)(x, 28 - y) and y > 9
        return yy < base and ellipse(cx, base - 0.5, 9.5, 7.5 - crouch * 0.8, 0.03, 4)(x, yy)
    g = blank(EW, EH)
    dm = mask(EW, EH, dome)
    shade(g, dm, MOSS, core=3, bias=0.2)
    # The seam down the wing cases and a sheen of oil.
    for y in range(EH):
        x = int(cx) - 1
        if (x, y) in dm and y < base - 1:
            g[y][x] = 'q'
    dots(g, [p for p in [(int(cx) - 5, 9), (int(cx) - 4, 8), (int(cx) - 3, 8)] if p in dm], 'a')
    hx = cx + 9 + dash
    hy = base - 3.5 + crouch * 1.6 - tilt * 8
    head = blank(EW, EH)
    paint(head, mask(EW, EH, ellipse(hx, hy, 2.8, 2.4)), 'b')
    dots(head, [(int(hx) - 1, int(hy) - 1)], 'c')
    if not over_:
        eye(head, int(hx), int(hy) - 1, eyes)
    horn = blank(EW, EH)
    if not over_:
        up = 3.5 - crouch * 3
        shade(horn, mask(EW, EH, taper(hx + 1.5, hy - 0.5, hx + 5.5, hy - up, 1.3, 0.4)), ['l', 'j', 'i', 'h'], core=1)
    stars = blank(EW, EH)
    if daze > 0:
        for k in range(3):
            a = daze * 4 + k * 2.1
            dots(stars, [(hx - 2 + math.cos(a) * 3.5, 2 + math.sin(a) * 1.2)], 'h')
    return finish(legs, g, head, horn, stars)


def beetle_clips():
    idle = [beetle(0), beetle(0, crouch=0.15), beetle(0, crouch=0.25), beetle(0, crouch=0.1)]
    walk = [beetle(t / 4) for t in range(4)]
    # It lowers its horn and scrapes the ground, further each frame, then goes.
    atk = [beetle(0.0, 0.4, eyes='wide'), beetle(0.25, 0.7, eyes='wide'), beetle(0.5, 0.9, eyes='wide'), beetle(0.75, 1.0, eyes='wide')]
    dash = [beetle(t / 4, 0.8, 1.0, eyes='wide') for t in range(4)]
    daze = [beetle(0, 0, 0, 0.3 + t * 0.25, 'shut') for t in range(4)]
    hurt = [beetle(0.1, 0.3, eyes='shut'), beetle(0.2, 0, eyes='wide')]
    dead = [beetle(over_=True)]
    return {'Idle': idle, 'Walk': walk, 'Atk0': atk, 'Dash': dash, 'Atk1': daze, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Guarder: a squat brute behind a plate of bone
GW, GH = 28, 26
GUARDER = {'body': EARTH, 'shield': BONE, 'claw': 'y', 'eye': 'h', 'vein': None}
GUARDER_TA = {'body': ['z', 'm', 'n', 'o'], 'shield': ['1', '2', '3', '4', '5'], 'claw': 'p', 'eye': 'g', 'vein': 'j'}


def guarder(look, step=0.0, open_=0.0, raise_=0.0, strike=0.0, eyes='open', fallen=False):
    """open_ swings the shield up off its front, raise_ lifts the claw behind it (the wind-up), strike drives it."""
    legs = blank(GW, GH)
    if fallen:
        body = form(GW, GH, lambda x, y: y < 25 and ellipse(12, 23, 9, 3.5)(x, y), look['body'], core=2)
        sh = form(GW, GH, lambda x, y: ellipse(21, 23.5, 6, 2)(x, y), look['shield'], core=1)
        eye(body, 15, 21, 'cross')
        return finish(body, sh)
    a = math.sin(step * 2 * math.pi)
    for side, off in ((-1, -2.5), (1, 2.0)):
        hx = 12 + off
        fx = hx + a * 2 * side
        lift = max(0, a * side) * 1.4
        paint(legs, mask(GW, GH, union(capsule(hx, 19, fx, 24.5 - lift, 1.3), capsule(fx - 0.5, 24.8 - lift, fx + 1.8, 24.8 - lift, 0.9))), look['body'][1])
    bx = 12 + strike * 1.5
    body = form(GW, GH, ellipse(bx, 15, 7.5, 6.5, 0.05, 4, 0.7), look['body'], core=3)
    dots(body, [(int(bx) - 4, 12), (int(bx) - 3, 11), (int(bx) - 2, 13)], look['body'][0])
    head = form(GW, GH, ellipse(bx + 3, 8.5 + raise_ * 0.5, 3.6, 3.2), look['body'], core=2, bias=0.4)
    eye(head, int(bx) + 4, int(8 + raise_ * 0.5), eyes)
    # The claw: held back over the shoulder when it winds up, thrown out at the strike.
    claw = blank(GW, GH)
    if raise_ > 0 or strike > 0:
        if strike > 0:
            sx, sy, ex, ey = bx + 4, 14, bx + 9 + strike * 4, 14 + strike
        else:
            sx, sy, ex, ey = bx + 1, 12, bx - 1 - raise_ * 2, 4 + (1 - raise_) * 4
        paint(claw, mask(GW, GH, capsule(sx, sy, ex, ey, 1.3)), look['body'][2])
        paint(claw, mask(GW, GH, union(taper(ex, ey, ex + 2.5, ey - 1.5, 0.9, 0.2), taper(ex, ey, ex + 2.5, ey + 1.2, 0.9, 0.2))), look['claw'])
    # The shield: a tall plate strapped to its front; opening swings it up and back.
    sh = blank(GW, GH)
    ang = -open_ * 0.5
    px, py = bx + 8 - open_ * 1.5, 15 - open_ * 6

    def plate(x, y):
        dx, dy = x - px, y - py
        u = dx * math.cos(ang) + dy * math.sin(ang)
        v = -dx * math.sin(ang) + dy * math.cos(ang)
        return abs(u) <= 2.2 - 0.15 * abs(v) ** 0.8 * 0 and abs(v) <= 8.5 - abs(u) * 0.6
    shade(sh, mask(GW, GH, plate), look['shield'], core=1, bias=0.3)
    dots(sh, [(int(px) - 1, int(py) - 3), (int(px), int(py)), (int(px) - 1, int(py) + 3)], look['shield'][1])
    if look['vein']:
        dots(sh, [(int(px), int(py) - 5), (int(px) + 1, int(py) - 4), (int(px), int(py) - 2), (int(px) + 1, int(py) + 2), (int(px), int(py) + 4)], look['vein'])
        # Spikes along the top of the plate.
        paint(sh, mask(GW, GH, union(taper(px, py - 8, px + 1, py - 11, 1.0, 0.2), taper(px - 1.5, py - 7, px - 3, py - 9.5, 0.8, 0.2))), look['shield'][3])
    return finish(legs, body, head, claw, sh)


def guarder_clips(look):
    idle = [guarder(look, 0), guarder(look, 0.05), guarder(look, 0.1), guarder(look, 0.05)]
    walk = [guarder(look, t / 4) for t in range(4)]
    # The shield swings up, the claw goes back and trembles there (the wind-up), then strikes, then it closes up.
    atk = [guarder(look, 0, 0.5, 0.2, eyes='wide'), guarder(look, 0, 1.0, 0.7, eyes='wide'), guarder(look, 0, 1.0, 1.0, eyes='wide'),
           guarder(look, 0, 1.0, 0.95, eyes='wide'), guarder(look, 0.2, 1.0, 0, 1.0, 'wide'), guarder(look, 0.2, 1.0, 0, 0.7),
           guarder(look, 0, 0.5, 0, 0.2), guarder(look, 0, 0, 0)]
    hurt = [guarder(look, 0, 0.3, eyes='shut'), guarder(look, 0, 0.1, eyes='wide')]
    dead = [guarder(look, fallen=True)]
    return {'Idle': idle, 'Walk': walk, 'Atk0': atk, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- DoubleHeader: a broad shell carrying two soft heads
DW, DH = 30, 26


def double_header(step=0.0, lean=0.0, fallen=False, eyes='open'):
    """The body and neck stumps; the heads are pictures of their own that sit on the stumps and break off."""
    legs = blank(DW, DH)
    if fallen:
        body = form(DW, DH, lambda x, y: y < 25 and ellipse(15, 23, 11, 3.5)(x, y), SHELL, core=2)
        return finish(body)
    a = math.sin(step * 2 * math.pi)
    for side, off, c in ((-1, -5, 'c'), (1, -1, 'd'), (-1, 3, 'c'), (1, 7, 'd')):
        hx = 15 + off
        fx = hx + a * 1.8 * side
        lift = max(0, a * side) * 1.2
        paint(legs, mask(DW, DH, union(capsule(hx, 19, fx, 24.4 - lift, 1.0), capsule(fx - 0.4, 24.6 - lift, fx + 1.4, 24.6 - lift, 0.7))), c)
    body = form(DW, DH, ellipse(15 + lean * 0.6, 17, 10.5, 5, 0.06, 5, 1.3), SHELL, core=3)
    dots(body, [(x, 18) for x in range(8, 23) if x % 3 == 0], 'c')
    dots(body, [(9, 14), (10, 13), (14, 13)], 'f')
    necks = blank(DW, DH)
    for nx, ny, tx, ty in ((9, 14, 7.5 + lean, 8.5), (20, 14, 21.5 + lean, 8.5)):
        paint(necks, mask(DW, DH, capsule(nx, ny, tx, ty, 1.7)), 'n')
        dots(necks, [(int(tx), int(ty))], 'm')
    return finish(legs, necks, body)


def dh_head(eyes='open'):
    """One head: a pink bulb with folds, big enough to aim at."""
    w, h = 12, 12
    g = form(w, h, ellipse(6, 6, 4.8, 4.5, 0.07, 3, 0.6), FLESH, core=2, bias=0.4)
    dots(g, [(3, 4), (4, 3), (5, 4), (7, 3), (8, 4)], 'n')
    dots(g, [(3, 2), (4, 2)], 'x')
    eye(g, 7, 6, eyes)
    dots(g, [(6, 9), (7, 9), (8, 9)], 'm')
    return ring(g)


def double_header_clips():
    idle = [double_header(0, 0), double_header(0, 0.3), double_header(0, 0.6), double_header(0, 0.3)]
    walk = [double_header(t / 6, 0.4) for t in range(6)]
    # It rocks back on its hind legs (the wind-up) and throws its weight forward at the butt.
    atk = [double_header(0, -0.6), double_header(0, -1.2), double_header(0, -1.6), double_header(0.3, 1.8), double_header(0.4, 2.2),
           double_header(0, 0.6)]
    hurt = [double_header(0, -1), double_header(0, -0.4)]
    dead = [double_header(fallen=True)]
    return {'Idle': idle, 'Walk': walk, 'Atk0': atk, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Trap: a pair of jaws lying in the floor
TW, TH = 26, 16


def trap(gape=0.0, rise=0.0, shake=0.0, shut=False, dust=0.0, broken=False):
    """gape opens the jaws (0 flat, 1 wide), rise lifts them out of the seam; shut bites them together."""
    g = blank(TW, TH)
    floor = 15.5
    cx = 13 + shake
    # The gum lying in the floor: a thin dark seam while hidden.
    seam = mask(TW, TH, lambda x, y: abs(x - cx) <= 10 - (floor - y) * 0.6 and floor - 1.6 - rise * 1.2 <= y < floor)
    shade(g, seam, GUM, core=1, bias=-0.4)
    teeth = blank(TW, TH)
    jaws = blank(TW, TH)
    if rise > 0 or gape > 0 or shut:
        # Bitten shut they stand tall, blade against blade.
        h = 1.5 + rise * 2 + (4.5 if shut else gape * 6)
        for side in (-1, 1):
            # Each jaw is a curved blade of gum with teeth on its inner edge.
            ang = (0.15 + gape * 0.95) * side if not shut else -0.12 * side
            root = (cx + side * 5.5, floor - 1.2)

            def blade(x, y, side=side, ang=ang, root=root):
                dx, dy = x - root[0], y - root[1]
                u = dx * math.cos(ang) + dy * math.sin(ang)
                v = -dx * math.sin(ang) + dy * math.cos(ang)
                return -h <= v <= 0.5 and abs(u + side * (v * v) * 0.03) <= 2.0 + v * 0.08
            jm = mask(TW, TH, blade)
            shade(jaws, jm, GUM, core=1)
            for k in range(4):
                t = -0.5 - k * (h - 1) / 4
                tx = root[0] - side * 2.3 + t * -math.sin(ang) * 0 + side * 0.0
                px = tx + (-t) * math.sin(ang) * -1
                py = root[1] + t * math.cos(ang)
                paint(teeth, mask(TW, TH, taper(px, py, px - side * 2.2, py - 0.3, 0.8, 0.2)), 'y')
    if shut:
        dots(teeth, [(int(cx) + dx, int(floor - 5)) for dx in (-1, 0, 1)], 'x')
    if broken:
        jaws = [['4' if c in GUM else c for c in r] for r in jaws]
        teeth = [['5' if c == 'y' else c for c in r] for r in teeth]
    d = blank(TW, TH)
    if dust > 0:
        for k in range(5):
            dots(d, [(cx - 9 + k * 4.5 + shake, floor - 1 - dust * (2 + k % 2))], '4')
    return finish(g, jaws, teeth, d)


def trap_clips():
    idle = [trap(), trap(), trap(rise=0.15), trap()]
    # The warning: the seam trembles and lifts with grit jumping off it, long enough to step away; then the jaws
    # spring open and bite shut, hold, and sink back.
    atk = [trap(rise=0.3, shake=-1, dust=0.4), trap(rise=0.4, shake=1, dust=0.7), trap(rise=0.5, shake=-1, dust=1.0),
           trap(rise=0.6, shake=1, dust=1.0), trap(rise=1, gape=1), trap(rise=1, shut=True), trap(rise=1, shut=True),
           trap(rise=0.6, gape=0.2), trap(rise=0.2)]
    hurt = [trap(rise=0.6, shake=1, gape=0.3), trap(rise=0.4, shake=-1, gape=0.1)]
    dead = [trap(rise=0.8, gape=0.7, broken=True)]
    return {'Idle': idle, 'Atk0': atk, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- The tougher variants of the first creatures
FIRST = read_pictures('enemies.txt')


def variant(kind, mapping, states):
    """Every clip of a first kind, recoloured; states picks and orders the clips (state -> source state)."""
    result = {}
    for state, source in states.items():
        pivot, frames = FIRST['enemy/%s/%s' % (kind, source)]
        result[state] = ([[mapping.get(c, c) for c in r] for r in f] for f in frames)
        result[state] = list(result[state])
    return result, pivot


# The red header: a near-black shell edged in red, and a blood-red head.
RED_HEADER = {'c': 'z', 'd': 'b', 'e': 'l', 'f': 'j', 'm': 'm', 'n': 'l', 'o': 'j', 'p': 'i'}
# The red hopper: deep crimson instead of amber, with a pale pink belly.
RED_HOPPER = {'l': 'm', 'j': 'l', 'i': 'n', 'h': 'o', 'f': 'p'}
# The fast climber: bone plates gone to ember, a hot head.
FAST_CLIMBER = {'4': 'l', '5': 'j', '6': 'i', 'y': 'h', 'x': 'g', 'n': 'm', 'o': 'l', 'p': 'o'}


def header_red_clips():
    clips, pivot = variant('Header', RED_HEADER, {'Idle': 'Idle', 'Walk': 'Walk', 'Atk0': 'Atk0', 'Hurt': 'Hurt', 'Dead': 'Dead'})
    a = clips['Atk0']
    # Its own: a second butt straight after the first, from a shorter rear-up.
    clips['Atk0'] = a[:5] + [copy(a[1]), copy(a[3]), copy(a[4]), a[5]]
    for f in clips['Atk0']:
        spikes(f)
    for s in ('Idle', 'Walk', 'Hurt'):
        for f in clips[s]:
            spikes(f)
    return clips, pivot


def spikes(g):
    """Bone spurs along the top of the shell's back, where the drawn shell's top edge is."""
    h = len(g)
    for x in (3, 5, 7):
        for y in range(h):
            if g[y][x] not in '.k':
                if y >= 2:
                    g[y - 1][x] = 'y'
                    g[y - 2][x] = 'k'
                break
    return g


def hopper_red_clips():
    clips, pivot = variant('Hopper', RED_HOPPER, {s: s for s in ('Idle', 'Jump', 'Fall', 'Land', 'Hurt', 'Dead')})
    # Its own: the landing squash bursts with embers thrown out of its back, then it settles.
    land = clips['Land']
    burst = [copy(land[0]), embers(copy(land[0]), 0), embers(copy(land[1]), 1), copy(clips['Idle'][0])]
    clips['Atk0'] = burst
    return clips, pivot


def embers(g, t):
    """Sparks flying up off the back as it comes down."""
    pts = [(6, 6), (9, 4), (13, 5), (16, 7)] if t == 0 else [(4, 3), (9, 1), (14, 2), (18, 4)]
    for x, y in pts:
        if g[y][x] == '.':
            g[y][x] = 'h'
            if y + 1 < len(g) and g[y + 1][x] == '.':
                g[y + 1][x] = 'i'
    return g


def fast_climber_clips():
    return variant('Climber', FAST_CLIMBER, {s: s for s in ('Idle', 'Walk', 'Hurt', 'Dead')})


# The cock's ghost, a phantom of the last room: flesh gone to cold, pale light, its outline a deep blue.
PHANTOM = {'k': 't', 'z': 't', 'm': 'u', 'n': 'v', 'o': 'w', 'p': 'x', 'y': 'w', 'h': 'w', 'x': 'x'}


def cock_phantom_clips():
    return {state: [[[PHANTOM.get(c, c) for c in r] for r in f] for f in frames] for state, frames in cock_clips().items()}


KINDS = [
    ('Cock', cock_clips, (KW / 2, 0)),
    ('CockPhantom', cock_phantom_clips, (KW / 2, 0)),
    ('BigSlime', big_slime_clips, (BW / 2, 0)),
    ('Beetle', beetle_clips, (EW / 2, 0)),
    ('Guarder', lambda: guarder_clips(GUARDER), (GW / 2, 0)),
    ('GuarderTa', lambda: guarder_clips(GUARDER_TA), (GW / 2, 0)),
    ('DoubleHeader', double_header_clips, (DW / 2, 0)),
    ('Trap', trap_clips, (TW / 2, 0)),
]

blocks = [b for kind, clips, pivot in KINDS for b in clip_pictures(kind, clips(), pivot)]
for kind, clips in (('HeaderRed', header_red_clips), ('HopperRed', hopper_red_clips), ('FastClimber', fast_climber_clips)):
    blocks += clip_pictures(kind, *clips())
# The double header's heads, each its own piece; pivot at its centre.
blocks.append(picture('enemy/DoubleHeader/Head', dh_head(), (6, 6)))

write('enemies-ground.txt', """# The walkers of the deeper cave, facing right, one picture per clip with its frames.
# Names: enemy/KIND/STATE; enemy/DoubleHeader/Head is one of its two heads. Every clip of a kind shares its canvas.""", blocks)
