"""The flesh dwellers of the deep cave and their shots, every clip's frames, facing right.

Sticker and its deeper kin cling to walls; the viruser's two deeper cousins float; the fountain, the tongue and
the wall grow out of the living rock; the virusing walks and sheds the little spiderlings. Tones: stickers pink
flesh ringed in bone (the deeper one near-black with ember lips), the homing viruser bruise-dark with cold
spines, the burst viruser swollen pink with bone pores, the fountain and tongue raw red, the wall a sinew
curtain, the virusing moss-flecked flesh on bone legs, the spiderlings bone-white.
"""
import math
from pix import blank, picture, write, clip_pictures, shot_pictures
from shade import finish, mask, ellipse, union, taper, capsule, shade, paint, ring, dots, over, form, FLESH, MOSS

DEEP = ['z', 'm', 'n', 'o']
EMBER = ['l', 'j', 'i', 'h']
BONE = ['4', '5', '6', 'y']
COLD = ['t', 'u', 'v', 'w']
RAW = ['m', 'l', 'n', 'o']


def eye(g, x, y, state='open', iris='l'):
    if state == 'cross':
        dots(g, [(x, y), (x + 2, y), (x + 1, y + 1), (x, y + 2), (x + 2, y + 2)], 'k')
    elif state == 'shut':
        dots(g, [(x, y + 1), (x + 1, y + 1), (x + 2, y + 1)], 'k')
    else:
        dots(g, [(x, y), (x + 1, y), (x, y + 1)], 'x')
        dots(g, [(x + 1, y + 1)], iris if state == 'wide' else 'k')


# ---------------------------------------------------------------- Sticker: a polyp on a wall with a spitting snout
KW, KH = 24, 22
KC = (10, 11)


def sticker(swell=0.0, snout=1.0, open_=0.0, eyes='open', deep=False, spit=False, sag=0.0):
    """The wall is to its left; the snout points right, where the body turns it. swell puffs it before a spit."""
    ramp, lip = (['z', 'm', 'l', 'n'], EMBER) if deep else (FLESH, BONE)
    cx, cy = KC
    roots = blank(KW, KH)
    if deep:
        # A crest of ember-tipped horns along its back: the deeper kind's own outline.
        for a in (-2.3, -1.8, -1.3, 1.5):
            r = 6 + swell
            shade(roots, mask(KW, KH, taper(cx + math.cos(a) * (r - 2), cy + math.sin(a) * (r - 2) + sag,
                                            cx + math.cos(a) * (r + 3), cy + math.sin(a) * (r + 3) + sag, 1.3, 0.5)), EMBER[:3], core=0)
    for dy in (-6, -2, 3, 7):
        shade(roots, mask(KW, KH, taper(cx - 2, cy + dy * 0.4, 0.5, cy + dy, 1.6, 0.8)), ramp[:3], core=0)
    body = form(KW, KH, ellipse(cx, cy + sag, 6 + swell, 5.5 + swell * 0.8, 0.08, 5, swell), ramp, core=2, bias=0.2 + swell * 0.2)
    dots(body, [(cx - 3, cy - 3), (cx - 2, cy - 4)], ramp[3])
    if deep:
        dots(body, [(cx - 4, cy + 1), (cx - 1, cy + 3), (cx + 2, cy - 4)], 'l')
    tip = cx + 6 + 5 * snout
    s = form(KW, KH, taper(cx + 3, cy + 1 + sag, tip, cy + 1 + sag * 1.5, 2.6 + swell * 0.4, 1.8 + open_ * 0.8), ramp[1:], core=1)
    mouth = blank(KW, KH)
    paint(mouth, mask(KW, KH, ellipse(tip - 0.4, cy + 1 + sag * 1.5, 0.9 + open_ * 0.4, 1 + open_ * 1.1)), lip[1])
    if open_ > 0.3:
        paint(mouth, mask(KW, KH, ellipse(tip - 0.2, cy + 1 + sag * 1.5, 0.5 + open_ * 0.3, 0.4 + open_ * 0.8)), 'k')
    if spit:
        dots(mouth, [(int(tip) + 1, cy), (int(tip) + 2, cy + 2), (int(tip) + 1, cy + 3)], 'a' if not deep else 'i')
    eye(body, cx - 1, cy - 3 + int(sag), eyes, 'h' if deep else 'l')
    if deep:
        eye(body, cx + 2, cy - 1 + int(sag), eyes, 'h')
    return finish(roots, body, s, mouth)


def sticker_clips(deep):
    idle = [sticker(0, 1, 0, deep=deep), sticker(0.4, 0.92, 0.1, deep=deep)]
    wind = [sticker(0.6, 0.8, 0, 'wide', deep), sticker(1.1, 0.6, 0, 'wide', deep), sticker(1.5, 0.5, 0.1, 'wide', deep)]
    spit = [sticker(-0.4, 1.3, 1, 'open', deep, spit=True), sticker(0, 1.1, 0.5, deep=deep)]
    if deep:
        # The deeper one spits three times running: swell, spit, swell a little, spit, spit.
        spit = [sticker(-0.4, 1.3, 1, 'open', deep, spit=True), sticker(0.6, 0.9, 0.2, 'wide', deep),
                sticker(-0.4, 1.3, 1, 'open', deep, spit=True), sticker(0.6, 0.9, 0.2, 'wide', deep),
                sticker(-0.4, 1.3, 1, 'open', deep, spit=True), sticker(0, 1.1, 0.5, deep=deep)]
    hurt = [sticker(-0.8, 0.7, 0.6, 'shut', deep), sticker(0.3, 1, 0.2, 'wide', deep)]
    dead = [sticker(-1, 0.6, 0.4, 'cross', deep, sag=2)]
    return {'Idle': idle, 'Shoot': wind + spit, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Vira: the two deeper floating cells
VW = VH = 28
VC = 14


def vira(turn=0.0, core=6.5, reach=4.5, eyes='open', glow=0.0, droop=0.0, burst=False, pores=0.0):
    """burst: the swollen sac of pores (volleys); else the dark cell of cold spines (homing shots)."""
    spikes = blank(VW, VH)
    n = 8 if burst else 11
    for i in range(n):
        a = turn + i * 2 * math.pi / n
        dy = droop * (1 + math.sin(a)) * 1.6
        x0, y0 = VC + math.cos(a) * (core - 1), VC + math.sin(a) * (core - 1)
        if burst:
            r = core + 1.2 + pores
            paint(spikes, mask(VW, VH, ellipse(VC + math.cos(a) * r, VC + math.sin(a) * r + dy, 2.4 + pores * 0.4, 2.4 + pores * 0.4)), '6')
        else:
            x1, y1 = VC + math.cos(a) * (core + reach), VC + math.sin(a) * (core + reach) + dy
            shade(spikes, mask(VW, VH, taper(x0, y0, x1, y1, 1.3, 0.5)), COLD[1:], core=0)
    body = form(VW, VH, ellipse(VC, VC + droop, core, core * 0.95, 0.1, 6, turn * 2), FLESH if burst else DEEP, core=3, bias=0.3 + glow * 0.6)
    holes = blank(VW, VH)
    if burst:
        for i in range(n):
            a = turn + i * 2 * math.pi / n
            r = core + 1.2 + pores
            paint(holes, mask(VW, VH, ellipse(VC + math.cos(a) * r, VC + math.sin(a) * r + droop * (1 + math.sin(a)) * 1.6, 1.1 + pores * 0.5, 1.1 + pores * 0.5)),
                  'h' if glow > 0.6 else 'm')
    e = blank(VW, VH)
    if eyes in ('cross', 'shut'):
        eye(body, VC - 1, VC - 1, eyes)
    else:
        shade(e, mask(VW, VH, ellipse(VC + 0.5, VC, 2.8, 2.6)), ['6', 'y', 'x'], core=1)
        paint(e, mask(VW, VH, ellipse(VC + 1.3, VC + 0.3, 1.3, 1.4)), 'v' if not burst else 'l')
        if glow > 0.5 and not burst:
            dots(e, [(VC + 1, VC), (VC + 2, VC)], 'w')
        dots(e, [(VC + 1, VC + 1)], 'k')
    return finish(spikes, body, holes, e)


def vira_clips(burst):
    idle = [vira(t * math.pi / 12, burst=burst) for t in range(2)]
    wind = [vira(0.1, 6, 3.5, glow=0.4, burst=burst, pores=0.4), vira(0.15, 5.6, 2.8, glow=0.8, burst=burst, pores=0.8),
            vira(0.2, 5.2, 2.2, 'wide', glow=1, burst=burst, pores=1.2)]
    shoot = [vira(0.5, 7.6, 5.6, burst=burst, pores=-0.4), vira(0.6, 7, 5, burst=burst), vira(0.7, 6.5, 4.5, burst=burst)]
    hurt = [vira(0.2, 5.8, 3.6, 'shut', burst=burst), vira(0.3, 6.8, 5, burst=burst)]
    dead = [vira(0.4, 6, 3, 'cross', droop=1.2, burst=burst)]
    return {'Idle': idle, 'Shoot': wind + shoot, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Fountain: a vent of raw flesh that sprays blood
FW, FH = 26, 30


def fountain(swell=0.0, mouth=0.0, jet=0, eyes='open', sag=0.0):
    """jet: 0 none, 1 a spurt leaving the lips, 2 a tall jet breaking into drops."""
    base = form(FW, FH, union(ellipse(13, 29.5, 11 + swell * 0.5, 6 - sag * 0.5, 0.06, 5, 0.3),
                              taper(13, 27, 13, 17 - swell * 2 + sag * 3, 6 + swell, 3.4 + swell * 0.6)), RAW, core=3, bias=0.2)
    top = 17 - swell * 2 + sag * 3
    lips = blank(FW, FH)
    paint(lips, mask(FW, FH, ellipse(13, top, 3.6 + swell * 0.6 + mouth, 1.4 + mouth * 0.6)), 'o')
    paint(lips, mask(FW, FH, ellipse(13, top, 1.8 + mouth, 0.6 + mouth * 0.5)), 'm' if mouth < 0.8 else 'l')
    for x, y in ((8, 25), (17, 24), (11, 21)):
        dots(base, [(x, y + int(sag)), (x + 1, y + int(sag))], 'p')
    if eyes != 'none':
        eye(base, 15, 22 + int(sag), eyes, 'h')
        eye(base, 8, 23 + int(sag), eyes, 'h')
    spray = blank(FW, FH)
    if jet >= 1:
        shade(spray, mask(FW, FH, taper(13, top - 1, 13, top - 6, 2.6, 1.8)), ['l', 'n', 'o'], core=0)
    if jet >= 2:
        shade(spray, mask(FW, FH, taper(13, top - 4, 13, 2, 2.2, 1.4)), ['l', 'n', 'o'], core=0)
        for x, y in ((8, 3), (18, 2), (6, 7), (20, 6), (10, 0.8), (16, 0.8)):
            paint(spray, mask(FW, FH, ellipse(x, y, 1.1, 1.1)), 'n')
        dots(spray, [(13, 4), (13, 8)], 'o')
    return finish(base, lips, spray)


def fountain_clips():
    idle = [fountain(0), fountain(0.4)]
    wind = [fountain(0.8, 0.2, eyes='wide'), fountain(1.4, 0.4, eyes='wide'), fountain(1.9, 0.6, eyes='wide')]
    spray = [fountain(-0.4, 1, 1), fountain(-0.6, 1.1, 2), fountain(-0.3, 1, 2), fountain(0, 0.5, 1)]
    hurt = [fountain(-0.6, 0.6, eyes='shut'), fountain(0.5, 0.2, eyes='wide')]
    dead = [fountain(0, 0.3, 0, 'cross', sag=3)]
    return {'Idle': idle, 'Shoot': wind + spray, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Tongue: lips in the floor and the tongue they lash
TW, TH = 60, 16
TX = 9


def tongue(out=0.0, swell=0.0, eyes='open', sag=0.0, rise=0.0):
    """out: how far the tongue reaches (0 in, 1 full length along the floor); rise lifts its tip."""
    mound = form(TW, TH, ellipse(TX, 16.5, 8 + swell, 6 + swell - sag, 0.08, 4, swell), RAW, core=2, bias=0.1)
    lips = blank(TW, TH)
    paint(lips, mask(TW, TH, ellipse(TX + 2, 11.5 - swell * 0.6 + sag, 3.8 + swell * 0.5, 1.6 + swell * 0.3)), 'o')
    paint(lips, mask(TW, TH, ellipse(TX + 2.5, 11.8 - swell * 0.6 + sag, 2.2, 0.6 + swell * 0.3)), 'k')
    t = blank(TW, TH)
    if out > 0:
        tip = TX + 4 + out * 45
        ty = 12 - rise * 3 + sag
        shade(t, mask(TW, TH, union(taper(TX + 3, 12, tip, ty, 2.2, 1.4), ellipse(tip, ty - 0.2, 2.2, 1.6))), ['n', 'o', 'p'], core=1, bias=0.3)
        dots(t, [(int(TX + 6 + k * 6), int(12 - rise * 3 * k / 8)) for k in range(int(out * 8))], 'n')
        dots(t, [(int(tip) + 1, int(ty) - 1)], 'x')
    eye(mound, TX - 4, 9 + int(sag) + (0 if swell < 1 else -1), eyes, 'h')
    return finish(mound, lips, t)


def tongue_clips():
    idle = [tongue(0), tongue(0.03, 0.3)]
    wind = [tongue(0, 0.6, 'wide'), tongue(0, 1.1, 'wide'), tongue(0.05, 1.5, 'wide')]
    lash = [tongue(0.35, 0.6, rise=1), tongue(0.75, 0.2, rise=0.5), tongue(1, 0), tongue(1, 0, rise=-0.2)]
    back = [tongue(1, 0), tongue(0.75, 0.2), tongue(0.45, 0.3), tongue(0.15, 0.2)]
    hurt = [tongue(0, -0.4, 'shut'), tongue(0, 0.4, 'wide')]
    dead = [tongue(0.3, -0.5, 'cross', sag=2)]
    return {'Idle': idle, 'Atk0': wind + lash, 'Atk1': back, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Wall: a curtain of sinew across a passage
WW, WH = 22, 48


def wall(pulse=0.0, cut=0.0, eyes='open', gape=0.0):
    """cut opens a gash across the middle (hurt); gape is how far it has fallen apart (death)."""
    g = blank(WW, WH)
    m = mask(WW, WH, lambda x, y: abs(x - 11) < 7 + 1.2 * math.sin(y * 0.35 + pulse) + (1.5 if y < 4 or y > 43 else 0) - gape * (1 - abs(y - 24) / 24) * 6)
    shade(g, m, RAW, core=3, bias=0.15 + pulse * 0.05)
    # Sinews run down it, knotted here and there.
    for sx in (6, 11, 16):
        for y in range(WH):
            x = sx + int(round(math.sin(y * 0.25 + sx + pulse) * 1.2))
            if (x, y) in m and (y + sx) % 5:
                g[y][x] = 'o' if y % 7 else 'p'
    for x, y in ((8, 10), (14, 30), (10, 38)):
        if (x, y) in m:
            eye(g, x, y, eyes, 'h')
    if cut > 0:
        paint(g, {p for p in mask(WW, WH, ellipse(11, 22, 6 * cut, 0.8 + cut)) if p in m}, 'z')
        paint(g, {p for p in mask(WW, WH, ellipse(11, 22, 4 * cut, 0.4 + cut * 0.5)) if p in m}, 'l')
    return ring(g)


def wall_clips():
    idle = [wall(0), wall(0.8), wall(1.6), wall(2.4)]
    hurt = [wall(0.4, 1, 'shut'), wall(0.6, 0.6, 'wide'), wall(0.8, 0.3)]
    dead = [wall(1, 1.2, 'cross', gape=1)]
    return {'Idle': idle, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Virusing: a walking sac that sheds spiderlings
GW, GH = 32, 26


def virusing(step=0.0, swell=0.0, eyes='open', birth=0.0, sag=0.0):
    legs = blank(GW, GH)
    for i, lx in enumerate((7, 12, 19, 24)):
        ph = step + i * math.pi / 2
        kx, ky = lx + (2 if lx > 15 else -2), 15 + math.sin(ph) * 1.5 + sag
        fx, fy = lx + math.cos(ph) * 2.2 + (3 if lx > 15 else -3), 25.2 - max(0, math.sin(ph)) * 1.6
        if sag:
            fx, fy = lx + (5 if lx > 15 else -5), 24
        shade(legs, mask(GW, GH, union(capsule(16, 13 + sag, kx, ky, 1.2), capsule(kx, ky, fx, fy, 0.9))), BONE[:3], core=0)
    body = form(GW, GH, ellipse(16, 10 + sag + math.sin(step) * 0.4, 9 + swell, 7.4 + swell * 0.7, 0.1, 6, step * 0.3), FLESH, core=3, bias=0.2)
    for x, y in ((10, 6), (20, 5), (13, 12), (22, 11)):
        if body[y][x] != '.':
            body[y][x] = 's'
    sac = blank(GW, GH)
    if birth > 0:
        # A spiderling bulging from its rump before it drops.
        shade(sac, mask(GW, GH, ellipse(7 - birth * 2, 13 + birth * 3 + sag, 2 + birth, 2 + birth)), ['5', '6', 'y'], core=0)
        if birth > 0.6:
            dots(sac, [(int(7 - birth * 2), int(12 + birth * 3))], 'k')
    eye(body, 21, 7 + int(sag), eyes, 'l')
    eye(body, 17, 8 + int(sag), eyes, 'l')
    return finish(legs, body, sac)


def virusing_clips():
    idle = [virusing(0), virusing(0, 0.4)]
    walk = [virusing(t * math.pi / 3) for t in range(6)]
    wind = [virusing(0, 0.6, 'wide', 0.2), virusing(0, 1.1, 'wide', 0.5), virusing(0, 1.4, 'wide', 0.8)]
    shed = [virusing(0, -0.4, 'open', 1.1), virusing(0, 0, 'open', 0), virusing(0, 0.2)]
    hurt = [virusing(0, -0.6, 'shut'), virusing(0, 0.4, 'wide')]
    dead = [virusing(0, 0, 'cross', sag=3)]
    return {'Idle': idle, 'Walk': walk, 'Shoot': wind + shed, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Others: a spiderling, small and quick
OW, OH = 14, 9


def spiderling(step=0.0, eyes='open', up=False, crouch=0.0):
    legs = blank(OW, OH)
    for i, lx in enumerate((4, 6, 8, 10)):
        ph = step + i * math.pi / 2
        fx = lx + math.cos(ph) * 1.5 + (2 if lx > 7 else -2)
        paint(legs, mask(OW, OH, capsule(7, 5 + crouch, fx, 8.4 - max(0, math.sin(ph)) * 1.2, 0.6)), '5')
    body = form(OW, OH, ellipse(7 + 0.5, 4.4 + crouch, 3.6, 2.6), ['5', '6', 'y', 'x'], core=1, bias=0.2)
    head = form(OW, OH, ellipse(10.6, 4.6 + crouch, 1.8, 1.6), ['4', '5', '6'], core=0)
    if eyes == 'cross':
        dots(head, [(10, 4), (11, 5)], 'k')
    else:
        dots(head, [(11, 4), (10, 4)], 'l' if eyes == 'open' else 'k')
    g = finish(legs, body, head)
    return g[::-1] if up else g


def spiderling_clips():
    idle = [spiderling(0), spiderling(0, crouch=0.4)]
    walk = [spiderling(t * math.pi / 2) for t in range(4)]
    hurt = [spiderling(0, 'shut', crouch=0.6)]
    dead = [spiderling(0, 'cross', up=True)]
    return {'Idle': idle, 'Walk': walk, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Shots
def burst(w, h, t, ramp, n=6, spin=0.0):
    """A shot bursting, t from 0 (just hit) to 1 (last specks)."""
    g = blank(w, h)
    cx, cy = w / 2, h / 2
    if t < 0.5:
        shade(g, mask(w, h, ellipse(cx, cy, 2.6 - t * 3, 2.2 - t * 2.6)), ramp, core=0, bias=0.5)
    for i in range(n if t < 0.7 else n // 2):
        a = spin + i * 2 * math.pi / n
        d = 1.6 + t * (w / 2 - 3)
        r = 1.1 - t * 0.5
        paint(g, mask(w, h, ellipse(cx + math.cos(a) * d, cy + math.sin(a) * d, r, r)), ramp[-2] if t < 0.7 else ramp[1])
    return ring(g)


def spit(phase=0.0, deep=False):
    w, h = 10, 8
    g = blank(w, h)
    ramp = EMBER if deep else MOSS
    shade(g, mask(w, h, union(ellipse(6, 4, 2.6, 2.2 + math.sin(phase) * 0.3), taper(5, 4, 1, 4 + math.sin(phase), 1.4, 0.5))), ramp, core=1, bias=0.6)
    dots(g, [(6, 3)], 'g')
    return ring(g)


def dark_spore(turn=0.0):
    w, h = 12, 12
    g = blank(w, h)
    for i in range(6):
        a = turn + i * math.pi / 3
        paint(g, mask(w, h, taper(6, 6, 6 + math.cos(a) * 5, 6 + math.sin(a) * 5, 1.2, 0.5)), 'w')
    # A dark heart in a pale cold halo, so it shows against the black rock it is fired across.
    shade(g, mask(w, h, ellipse(6, 6, 3.2, 3.2)), ['u', 'v', 'w'], core=1, bias=0.2)
    paint(g, mask(w, h, ellipse(6.3, 6.3, 1.5, 1.5)), 'm')
    dots(g, [(6, 6)], 'o')
    return ring(g)


def pore_spore(turn=0.0):
    w, h = 8, 8
    g = blank(w, h)
    shade(g, mask(w, h, ellipse(4, 4, 2.4, 2.4, 0.15, 3, turn)), ['n', 'o', 'p', 'x'], core=1, bias=0.4)
    dots(g, [(4 + int(round(math.cos(turn))), 4 + int(round(math.sin(turn))))], 'h')
    return ring(g)


def blood_ball(phase=0.0):
    w, h = 9, 9
    g = blank(w, h)
    # Bright at the core and ringed in black, so it reads over dark rock and over her pale flesh alike.
    shade(g, mask(w, h, ellipse(4.5, 4.5, 2.6 + math.sin(phase) * 0.4, 2.6 - math.sin(phase) * 0.4)), ['n', 'o', 'p', 'x'], core=1, bias=0.5)
    dots(g, [(3, 3)], 'x')
    return ring(g)


def shot_clips():
    pops = (0.15, 0.5, 0.9)
    return {
        'Spit': {'Fly': [spit(t * math.pi / 2) for t in range(4)], 'Pop': [burst(12, 12, t, MOSS) for t in pops]},
        'EmberSpit': {'Fly': [spit(t * math.pi / 2, True) for t in range(4)], 'Pop': [burst(12, 12, t, EMBER) for t in pops]},
        'DarkSpore': {'Fly': [dark_spore(t * math.pi / 12) for t in range(4)], 'Pop': [burst(14, 14, t, ['t', 'u', 'v', 'w'], 7) for t in pops]},
        'PoreSpore': {'Fly': [pore_spore(t * math.pi / 2) for t in range(4)], 'Pop': [burst(10, 10, t, FLESH, 5) for t in pops]},
        'BloodBall': {'Fly': [blood_ball(t * math.pi / 2) for t in range(4)], 'Pop': [burst(12, 12, t, RAW, 6, 0.5) for t in pops]},
    }


# Pivots in pixels from the lower left: the wall dwellers and floaters turn about their middle, the ground
# dwellers stand on the bottom row, the tongue's is its mouth.
KINDS = [
    ('Sticker', lambda: sticker_clips(False), KC[0], KH - KC[1]),
    ('TaSticker', lambda: sticker_clips(True), KC[0], KH - KC[1]),
    ('TaViruser', lambda: vira_clips(False), VW / 2, VH / 2),
    ('BurstViruser', lambda: vira_clips(True), VW / 2, VH / 2),
    ('Fountain', fountain_clips, FW / 2, 0),
    ('Tongue', tongue_clips, TX + 2, 0),
    ('Wall', wall_clips, WW / 2, 0),
    ('Virusing', virusing_clips, GW / 2, 0),
    ('Others', spiderling_clips, OW / 2, 0),
]

blocks = [b for kind, clips, px, py in KINDS for b in clip_pictures(kind, clips(), (px, py))] + shot_pictures(shot_clips())

write('enemies-flesh.txt', """# The flesh dwellers of the deep cave and their shots, facing right, one picture per clip with its frames.
# Names: enemy/KIND/STATE and enemy/shot/SHOT/STATE. Every clip of a kind shares its canvas and pivot.""", blocks)
