"""The floating creatures of the Shaft and the Gullet and their shots, every clip's frames, facing right.

Drawn like the first creatures (make/enemies.py): one function per kind draws a pose, clips are poses in a row,
and every frame of a kind shares its canvas and pivot. Tones by kind, picked to stand off the near-black rock:
  cross pale bone round a cold blue core, sphere amber with a bony crest, shooting sphere moss green with a
  snout, balloon a thin pink skin, laser a bone shell round a red lens, needler dark flesh under bone quills,
  xp bomb a golden bulb, blue a small cold figure with one white eye.
"""
import math
from pix import blank, picture, write, clip_pictures, shot_pictures
from shade import (finish, mask, ellipse, union, minus, capsule, taper, shade, paint, ring, dots, over, form,
                   FLESH, AMBER, MOSS, BONE, COLD, EMBER, ACID)

SKIN = ['n', 'o', 'p', 'x']
DEEP = ['t', 'u', 'v', 'w']
GOLD = ['d', 'i', 'h', 'g']
RED = ['l', 'j', 'i', 'g']


def inside(m, pts):
    return [p for p in pts if p in m]


def eye(g, x, y, state='open', look=1):
    """A small eye with its top left at x, y."""
    rows = {'open': ['xx', 'xk'] if look > 0 else ['xx', 'kk'], 'wide': ['xx', 'xx'], 'shut': ['..', 'kk'],
            'cross': ['k.', '.k'], 'hot': ['gg', 'gh']}[state]
    for j, r in enumerate(rows):
        for i, c in enumerate(r):
            if c != '.' and 0 <= y + j < len(g) and 0 <= x + i < len(g[0]):
                g[y + j][x + i] = c


# ---------------------------------------------------------------- Cross: four bone arms round a cold core
XW = XH = 22
XC = 11


def cross(reach=1.0, glow=0.0, pulse=0.0, eyes='open', droop=0.0):
    """reach stretches the arms, glow heats the core and the arm tips (the wind-up), droop lets the arms fall."""
    arms = blank(XW, XH)
    tips = blank(XW, XH)
    for k in range(4):
        a = k * math.pi / 2 + droop * (0.35 if k % 2 else -0.35)
        l = (7.8 + reach * 1.3) * (1 - droop * 0.25)
        ex, ey = XC + math.cos(a) * l, XC + math.sin(a) * l
        shade(arms, mask(XW, XH, taper(XC, XC, ex, ey, 3.0, 1.1)), BONE, core=1, bias=0.2)
        if glow > 0.3:
            paint(tips, mask(XW, XH, ellipse(ex, ey, 0.9 + glow * 0.6, 0.9 + glow * 0.6)), 'w' if glow < 0.8 else 'x')
    # A ring of little barbs between the arms, so the silhouette is a cross, not a plus.
    for k in range(4):
        a = k * math.pi / 2 + math.pi / 4
        paint(arms, mask(XW, XH, taper(XC + math.cos(a) * 3, XC + math.sin(a) * 3, XC + math.cos(a) * 5.6, XC + math.sin(a) * 5.6, 1.0, 0.3)), '5')
    core = blank(XW, XH)
    r = 3.6 + pulse * 0.4 + glow * 0.6
    cm = mask(XW, XH, ellipse(XC, XC, r, r, 0.08, 4, pulse * 3))
    shade(core, cm, COLD if glow < 0.7 else ['v', 'w', 'x', 'g'], core=2, bias=0.4 + glow)
    if eyes == 'cross':
        dots(core, [(XC - 1, XC - 1), (XC + 1, XC + 1), (XC + 1, XC - 1), (XC - 1, XC + 1), (XC, XC)], 'k')
    elif eyes == 'shut':
        dots(core, [(XC - 1, XC), (XC, XC), (XC + 1, XC)], 'k')
    else:
        # A slit pupil that narrows as it heats.
        dots(core, [(XC, XC - 1), (XC, XC), (XC, XC + 1)] + ([] if glow > 0.5 else [(XC + 1, XC), (XC - 1, XC)]), 'k' if glow < 0.9 else 'u')
    return finish(arms, core, tips)


def cross_clips():
    idle = [cross(1, 0, 0), cross(1, 0, 0.5)]
    shoot = [cross(0.8, 0.2), cross(0.5, 0.5), cross(0.3, 0.8), cross(0.2, 1.0), cross(1.6, 0.4, 1), cross(1.2, 0.1)]
    hurt = [cross(0.6, 0, 0, 'shut'), cross(1.2, 0, 0.5, 'open')]
    dead = [cross(0.4, 0, 0, 'cross', 1.0)]
    return {'Idle': idle, 'Shoot': shoot, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Sphere: an amber ball with a bony crest
SW, SH = 22, 20
SC = 10


def sphere(ramp=AMBER, bob=0.0, sx=1.0, sy=1.0, eyes='open', crest=1.0, snout=0.0, fins=0.0):
    """snout (0 none, 1 out, 1.6 swollen to fire) is the shooting sphere's; fins flap 0..1."""
    cy = SC + bob
    back = blank(SW, SH)
    # A crest of three bone plates over its back, laid down when it dashes.
    for k, (ax, ay) in enumerate(((-0.5, -1), (-0.9, -0.55), (-1, -0.05))):
        bx, by = SC + ax * 5.4 * sx, cy + ay * 5.4 * sy
        l = 2.4 * crest
        paint(back, mask(SW, SH, taper(bx, by, bx + ax * l - 0.8, by + ay * l, 1.4, 0.4)), '6' if k != 1 else '5')
    fin = blank(SW, SH)
    for side in (-1, 1):
        fx, fy = SC - 1, cy + side * 5.9 * sy
        paint(fin, mask(SW, SH, taper(fx, fy, fx - 4, fy + side * (1.5 + fins * 1.5), 1.3, 0.4)), ramp[0])
    body = blank(SW, SH)
    bm = mask(SW, SH, ellipse(SC, cy, 6.8 * sx, 6.5 * sy, 0.05, 5, bob))
    shade(body, bm, ramp, core=3, bias=0.3)
    top = min(y for _, y in bm)
    dots(body, inside(bm, [(SC - 3, top + 2), (SC - 2, top + 1), (SC - 4, top + 3)]), ramp[-1] if ramp != AMBER else 'g')
    nose = blank(SW, SH)
    if snout > 0:
        l = 3 + snout * 2.2
        nm = mask(SW, SH, taper(SC + 4, cy + 1.5, SC + 4 + l, cy + 1.5, 2.2 + snout * 0.4, 1.6 + snout * 0.5))
        shade(nose, nm, ramp, core=1, bias=0.5)
        mx = int(round(SC + 4 + l))
        dots(nose, [(mx, int(cy + 1)), (mx, int(cy + 2))], 'k')
        if snout > 1.3:
            dots(nose, [(mx - 1, int(cy + 1)), (mx - 1, int(cy + 2))], 'g')
    ex, ey = SC + 2, int(round(cy - 2.5))
    face = blank(SW, SH)
    if eyes == 'open':
        paint(face, mask(SW, SH, ellipse(ex + 1, ey + 1, 2.4, 2.2)), 'x')
        dots(face, [(ex + 2, ey), (ex + 2, ey + 1), (ex + 1, ey + 1)], 'k')
    elif eyes == 'narrow':
        paint(face, mask(SW, SH, ellipse(ex + 1, ey + 1.3, 2.4, 1.1)), 'x')
        dots(face, [(ex + 2, ey + 1), (ex + 1, ey + 1)], 'l')
    else:
        eye(face, ex, ey, eyes)
    return finish(fin, back, body, nose, face)


def sphere_clips():
    idle = [sphere(bob=b, fins=f) for b, f in ((0, 0), (0.5, 0.6), (0.8, 1))]
    walk = [sphere(sx=1.06, sy=0.95, crest=0.7, fins=f) for f in (0, 1)]
    # The dash: it swells and narrows its eye (the wind-up), then flattens its crest and shoots forward.
    atk = [sphere(sx=1.05, sy=1.05, eyes='narrow', crest=1.2), sphere(sx=1.1, sy=1.1, eyes='narrow', crest=1.4, fins=1),
           sphere(sx=1.14, sy=1.12, eyes='narrow', crest=1.5, fins=1), sphere(sx=1.2, sy=0.82, eyes='wide', crest=0.3),
           sphere(sx=1.1, sy=0.9, eyes='wide', crest=0.5), sphere(crest=0.9)]
    hurt = [sphere(sx=0.9, sy=1.1, eyes='shut'), sphere(sx=1.05, sy=0.95, eyes='wide')]
    dead = [sphere(sy=0.85, eyes='cross', crest=0.4)]
    return {'Idle': idle, 'Walk': walk, 'Atk0': atk, 'Hurt': hurt, 'Dead': dead}


def shooting_sphere_clips():
    def s(**kw):
        kw.setdefault('snout', 1.0)
        kw.setdefault('crest', 0.55)
        return sphere(MOSS, **kw)
    idle = [s(bob=b, fins=f) for b, f in ((0, 0), (0.5, 0.6), (0.8, 1))]
    walk = [s(sx=1.05, sy=0.95, fins=f) for f in (0, 1)]
    # It draws its snout back and swells it, the mouth lit (the wind-up), then spits and recoils.
    shoot = [s(snout=0.6, eyes='narrow'), s(snout=1.2, sx=1.05, eyes='narrow'), s(snout=1.6, sx=1.08, sy=1.06, eyes='narrow'),
             s(snout=1.1, sx=0.92, eyes='wide'), s(snout=0.8), s()]
    hurt = [s(sx=0.9, sy=1.1, eyes='shut'), s(eyes='wide')]
    dead = [s(sy=0.85, eyes='cross', snout=0.5)]
    return {'Idle': idle, 'Walk': walk, 'Shoot': shoot, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Balloon: a thin skin of gas with a dangling tail
BW, BH = 20, 24
BC = 10


def balloon(swell=1.0, sway=0.0, eyes='open', glow=0.0):
    cy = 9
    rx, ry = 6.6 * swell, 7.3 * swell ** 0.8
    tail = blank(BW, BH)
    # The knot under it and a ragged tail that trails the sway.
    paint(tail, mask(BW, BH, union(taper(BC, cy + ry - 0.5, BC - sway * 2, cy + ry + 3.6, 1.4, 0.8),
                                   taper(BC - sway * 2, cy + ry + 3.6, BC + sway * 1.5 - 0.5, BH - 1.2, 0.8, 0.45))), 'n')
    skin = blank(BW, BH)
    sm = mask(BW, BH, ellipse(BC + sway * 0.5, cy, rx, ry, 0.04, 3, sway))
    shade(skin, sm, SKIN if glow < 0.5 else ['o', 'p', 'x', 'g'], core=2, bias=-0.6 + glow * 1.2)
    # Veins pulled tight over the skin, and the gas glowing through where it is thinnest.
    ix = int(BC + sway * 0.5)
    dots(skin, inside(sm, [(ix - 4, 5), (ix - 4, 6), (ix - 3, 7), (ix + 4, 10), (ix + 5, 11), (ix + 4, 12), (ix, 13), (ix + 1, 14)]), 'n')
    dots(skin, inside(sm, [(ix - 3, 4), (ix - 2, 3), (ix - 4, 5)]), 'x')
    if glow > 0:
        paint(skin, mask(BW, BH, ellipse(ix + 1, cy + 1, 2 + glow * 2.4, 2 + glow * 2)), 'h' if glow > 0.6 else 'p')
    ex, ey = ix + 1, int(cy - 2)
    eye(skin, ex, ey, eyes)
    eye(skin, ex + 3, ey + 1, eyes)
    if eyes in ('open', 'wide'):
        dots(skin, [(ex + 1, ey + 4), (ex + 2, ey + 4), (ex + 3, ey + 3)], 'm')
    return finish(tail, skin)


def balloon_clips():
    idle = [balloon(1, s) for s in (0, 0.7, 0, -0.7)]
    walk = [balloon(1, s) for s in (0.6, 0.9)]
    # It gulps air and swells, glowing from within (the wind-up), then puffs out its burning gas and sags.
    atk = [balloon(1.04, 0, 'wide', 0.2), balloon(1.1, 0, 'wide', 0.45), balloon(1.16, 0, 'wide', 0.7), balloon(1.2, 0, 'shut', 1.0),
           balloon(0.84, 0, 'open', 0.2), balloon(0.94, 0)]
    hurt = [balloon(0.92, -0.6, 'shut'), balloon(1.05, 0.4, 'wide')]
    dead = [balloon(0.7, 1.0, 'cross')]
    return {'Idle': idle, 'Walk': walk, 'Atk0': atk, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Laser: a bone shell round a red lens, its snout forward
LW, LH = 24, 16
LC = (9, 8)


def laser(charge=0.0, lens='open', recoil=0.0, plates=0.0, dead=False):
    """charge 0..1 heats the lens and the snout's tip (the lock-on wind-up); recoil pushes the snout back."""
    cx, cy = LC
    cx -= recoil
    fins = blank(LW, LH)
    for side in (-1, 1):
        paint(fins, mask(LW, LH, taper(cx - 2, cy + side * 4, cx - 8 - plates, cy + side * (6.5 + plates), 1.6, 0.5)), '4')
    snout = blank(LW, LH)
    sm = mask(LW, LH, union(taper(cx + 3, cy, LW - 2.5 - recoil * 0.5, cy, 3.0, 1.5), ellipse(LW - 3.2 - recoil * 0.5, cy, 1.2, 2.2)))
    shade(snout, sm, BONE[:4], core=1, bias=0.3)
    dots(snout, inside(sm, [(int(cx) + 6, int(cy) - 2), (int(cx) + 9, int(cy) - 1)]), '4')
    tip = blank(LW, LH)
    if charge > 0.2:
        tx = int(round(LW - 2.4 - recoil * 0.5))
        paint(tip, mask(LW, LH, ellipse(tx, cy, 0.8 + charge, 0.8 + charge * 1.2)), 'j' if charge < 0.6 else ('i' if charge < 0.9 else 'g'))
    shell = blank(LW, LH)
    hm = mask(LW, LH, ellipse(cx, cy, 6.6, 6.0, 0.05, 6, 0.3))
    shade(shell, hm, BONE, core=2, bias=0.1)
    dots(shell, inside(hm, [(int(cx) - 4, int(cy) - 3), (int(cx) - 5, int(cy)), (int(cx) - 4, int(cy) + 3)]), '4')
    eye_l = blank(LW, LH)
    if dead:
        dots(eye_l, [(int(cx) - 1, int(cy) - 1), (int(cx) + 1, int(cy) + 1), (int(cx) + 1, int(cy) - 1), (int(cx) - 1, int(cy) + 1), (int(cx), int(cy))], 'k')
    elif lens == 'shut':
        paint(eye_l, mask(LW, LH, ellipse(cx + 0.5, cy, 3.6, 0.9)), 'k')
    else:
        r = 3.4
        lm = mask(LW, LH, ellipse(cx + 0.5, cy, r, r))
        shade(eye_l, lm, RED if charge < 0.6 else ['j', 'i', 'h', 'g'], core=2, bias=0.4 + charge)
        pr = 1.6 - charge * 0.9
        paint(eye_l, mask(LW, LH, ellipse(cx + 1.5, cy, pr, pr)), 'k' if charge < 0.9 else 'x')
        dots(eye_l, [(int(cx) - 1, int(cy) - 2)], 'x')
    return finish(fins, snout, tip, shell, eye_l)


def laser_clips():
    idle = [laser(0, plates=p) for p in (0, 0.8)]
    # Tracking slows, then the lens locks and burns brighter (a long, clear wind-up), the beam, the recoil.
    shoot = [laser(0.25), laser(0.45, plates=0.5), laser(0.65, plates=1), laser(0.85, plates=1.2), laser(1.0, plates=1.4),
             laser(0.4, recoil=2.0, plates=0.5), laser(0.1, recoil=1.0), laser(0, recoil=0.3)]
    hurt = [laser(0, 'shut', 0.8), laser(0, recoil=0.4, plates=1)]
    dead = [laser(0, recoil=1.5, plates=1.6, dead=True)]
    return {'Idle': idle, 'Shoot': shoot, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Needler: a squat urchin under a fan of bone quills
NW, NH = 24, 20
QUILLS = (-1.45, -1.05, -0.7, -0.35, 0.0)    # quill angles from straight up, toward the front (radians)


def needler(step=0.0, raise_=0.0, eyes='open', spent=0.0, flat=False):
    """raise_ lifts the quills into a tight fan (the wind-up); spent pulls them in after they fly."""
    bx, by = 10, 14.6
    feet = blank(NW, NH)
    for k, fx in enumerate((5.5, 9, 13, 16.5)):
        ph = step * 2 * math.pi + k * math.pi / 2
        lift = max(0, math.sin(ph)) * 1.0
        paint(feet, mask(NW, NH, capsule(fx, by + 1, fx + math.cos(ph) * 1.2, NH - 1.3 - lift, 0.75)), 'm')
    quills = blank(NW, NH)
    tips = blank(NW, NH)
    if not flat:
        for k, a in enumerate(QUILLS):
            spread = 1 - raise_ * 0.25
            a2 = a * spread - 0.35 * (1 - raise_)
            l = (5.2 + raise_ * 1.8) * (1 - spent * 0.6)
            sx, sy = bx + math.sin(a2) * 4, by - 3 - math.cos(a2) * 3
            ex, ey = sx + math.sin(a2) * l, sy - math.cos(a2) * l
            paint(quills, mask(NW, NH, taper(sx, sy, ex, ey, 1.3, 0.35)), 'y' if k % 2 else '6')
            if raise_ > 0.6 and spent == 0:
                dots(tips, [(ex, ey)], 'g' if raise_ > 0.9 else 'x')
    body = blank(NW, NH)
    bm = mask(NW, NH, ellipse(bx, by - (0 if not flat else -2), 8.2, 5.4 - (2 if flat else 0), 0.06, 5, step))
    shade(body, bm, FLESH, core=2, bias=0.1)
    dots(body, inside(bm, [(bx - 5, int(by) - 2), (bx - 4, int(by) - 3), (bx - 2, int(by) - 4)]), 'p')
    ex, ey = bx + 4, int(by) - 2 + (2 if flat else 0)
    eye(body, ex, ey, eyes)
    dots(body, inside(bm, [(ex + 1, ey + 3), (ex + 2, ey + 3), (ex + 3, ey + 2)]), 'k')
    return finish(feet, quills, body, tips)


def needler_clips():
    idle = [needler(0, 0), needler(0, 0.1)]
    walk = [needler(t / 4) for t in range(4)]
    # The quills rise and draw together into a fan, tips lit (the wind-up), then fly and leave stubs.
    shoot = [needler(0, 0.3, 'wide'), needler(0, 0.6, 'wide'), needler(0, 0.85, 'wide'), needler(0, 1.0, 'shut'),
             needler(0, 0.4, 'open', 1.0), needler(0, 0.2, 'open', 0.5)]
    hurt = [needler(0, 0, 'shut', 0.3), needler(0.2, 0.2, 'wide')]
    dead = [needler(0, 0, 'cross', 0.8, flat=True)]
    return {'Idle': idle, 'Walk': walk, 'Shoot': shoot, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- XpBomb: a golden bulb full of light, quick to flee
EW, EH = 18, 18
EC = 9


def xp_bomb(bob=0.0, sx=1.0, sy=1.0, eyes='open', wings=0.0, flee=0.0):
    cy = EC + bob
    wing = blank(EW, EH)
    for side in (-1, 1):
        wx = EC - 2 - flee
        paint(wing, mask(EW, EH, taper(wx, cy - 3, wx - 4.5, cy - 6 + side * (1.5 + wings * 1.5), 1.8, 0.7)), 'x' if side > 0 else 'y')
    body = blank(EW, EH)
    bm = mask(EW, EH, ellipse(EC, cy, 5.6 * sx, 6.2 * sy, 0.1, 6, bob * 2))
    shade(body, bm, GOLD, core=2, bias=-0.1)
    # Motes of light seen inside: the experience it carries.
    for (mx, my) in ((EC - 2, cy + 1), (EC + 1, cy + 3), (EC + 2, cy - 1)):
        dots(body, inside(bm, [(int(mx), int(my))]), 'x')
    ex, ey = EC + 1 + int(flee), int(cy - 2)
    # Big dark eyes, easy to read on the bright gold.
    if eyes in ('open', 'wide'):
        for x0 in (ex, ex + 3):
            dots(body, [(x0, ey), (x0, ey + 1), (x0 + 1, ey), (x0 + 1, ey + 1)] if eyes == 'wide' else [(x0 + 1, ey), (x0 + 1, ey + 1)], 'k')
            dots(body, [(x0, ey)], 'x')
    else:
        eye(body, ex, ey, eyes)
        eye(body, ex + 3, ey, eyes)
    if flee > 0:
        dots(body, inside(bm, [(ex + 1, ey + 4), (ex + 2, ey + 4)]), 'k')
    return finish(wing, body)


def xp_bomb_clips():
    idle = [xp_bomb(b, wings=w) for b, w in ((0, 0), (-0.6, 1), (-0.3, -0.5))]
    walk = [xp_bomb(b, 0.95, 1.05, 'wide', w, 1) for b, w in ((0, 1), (-0.4, -1))]
    hurt = [xp_bomb(0, 1.1, 0.9, 'shut'), xp_bomb(0, 0.95, 1.05, 'wide')]
    dead = [xp_bomb(1.5, 1.15, 0.75, 'cross')]
    return {'Idle': idle, 'Walk': walk, 'Hurt': hurt, 'Dead': dead}


# ---------------------------------------------------------------- Blue: a small still figure, cold as the dark
UW, UH = 14, 26


def blue(breath=0.0, eyes='open', fade=0.0):
    """fade 0..1 thins it away, top first (when it is shot)."""
    figure = blank(UW, UH)
    cloak = union(taper(7, 10, 7, 24.5, 3.2, 5.4), ellipse(7, 24, 5.2, 1.4))
    head = ellipse(7, 7 - breath * 0.3, 3.8, 4.2, 0.05, 3, 1)
    fm = mask(UW, UH, union(cloak, head))
    shade(figure, fm, DEEP, core=2, bias=0.2)
    # Folds down the cloak; the face lost in the hood but for one white eye.
    dots(figure, inside(fm, [(5, 14), (5, 15), (6, 17), (9, 13), (9, 16), (8, 20), (5, 21)]), 't')
    paint(figure, mask(UW, UH, ellipse(8, 7.5 - breath * 0.3, 2.2, 2.4)), 'z')
    if eyes == 'open':
        dots(figure, [(9, 7), (9, 8)], 'x')
    elif eyes == 'shut':
        dots(figure, [(8, 8), (9, 8)], 'u')
    if fade > 0:
        gone = int(fade * UH)
        for y in range(gone):
            for x in range(UW):
                if (x + y) % 2 == 0 or y < gone - 3:
                    figure[y][x] = '.'
    g = ring(figure)
    return g


def blue_clips():
    idle = [blue(0), blue(1)]
    hurt = [blue(0, 'shut'), blue(0.5, 'open')]
    dead = [blue(0, 'shut', f) for f in (0.3, 0.65, 1.0)]
    return {'Idle': idle, 'Hurt': hurt, 'Dead': dead}


def blue_gone():
    """The faint cold glow left where it stood once shot."""
    g = blank(12, 12)
    shade(g, mask(12, 12, ellipse(6, 6, 4.2, 4.6, 0.15, 5, 0.4)), ['t', 'u', 'v', 'w'], core=3, bias=0.2)
    dots(g, [(6, 6), (5, 5)], 'x')
    return g


# ---------------------------------------------------------------- Shots
SPLASH = [(-2.6, 1.0), (-1.6, 0.8), (-0.4, 1.0), (0.7, 0.8), (1.7, 0.9), (2.6, 0.7)]


def splash(w, h, t, ramp, spin=0.0):
    """A shot breaking up, t from 0 (just hit) to 1 (last specks)."""
    g = blank(w, h)
    cx, cy = w / 2, h / 2
    if t < 0.5:
        shade(g, mask(w, h, ellipse(cx, cy, 2.6 - t * 3, 2.2 - t * 2.4)), ramp, core=0, bias=0.6)
    for a, r in SPLASH[::1 if t < 0.7 else 2]:
        d = 1.6 + t * (w / 2 - 3)
        size = r * (1.3 - t * 0.7)
        paint(g, mask(w, h, ellipse(cx + math.cos(a + spin) * d, cy + math.sin(a + spin) * d, size, size)), ramp[-2] if t < 0.7 else ramp[1])
    return ring(g)


def tooth(kind):
    """A tooth or quill flying point first (up); three looks, one drawn for each shot."""
    w, h = 7, 12
    shapes = [
        union(taper(3.5, 10.5, 3.5, 1.0, 2.4, 0.4)),                                  # a plain fang
        union(taper(3.5, 10.5, 4.3, 1.2, 2.2, 0.4), ellipse(3.5, 10, 2.6, 1.4)),     # a molar root, bent
        union(taper(3.5, 10.8, 3.5, 0.8, 1.6, 0.3), taper(3.5, 8, 1.2, 6, 0.8, 0.3)),  # a barbed quill
    ]
    g = form(w, h, shapes[kind], BONE[1:], core=1, bias=0.5)
    dots(g, [(3, 3), (3, 4)], 'x')
    return ring(g)


def spore(phase=0.0):
    w, h = 10, 10
    g = form(w, h, ellipse(5, 5, 3.2, 3.2, 0.12, 5, phase), ACID, core=1, bias=0.8)
    dots(g, [(4, 3), (3, 4)], 'g')
    dots(g, [(6, 6), (5, 6)], 'q')
    return ring(g)


def shot_clips():
    pops = (0.15, 0.5, 0.9)
    return {
        'Tooth': {'Fly': [tooth(k) for k in range(3)], 'Pop': [splash(10, 10, t, ['4', '5', 'y', 'x']) for t in pops]},
        'Spore': {'Fly': [spore(t * math.pi / 2.5) for t in range(4)], 'Pop': [splash(12, 12, t, ACID, spin=0.5) for t in pops]},
    }


# Pivots in pixels from the lower left: floaters hang from their middle, the needler and blue stand on their feet.
KINDS = [
    ('Cross', cross_clips, (XW / 2, XH / 2)),
    ('Sphere', sphere_clips, (SW / 2, SH / 2)),
    ('ShootingSphere', shooting_sphere_clips, (SW / 2, SH / 2)),
    ('Balloon', balloon_clips, (BW / 2, BH - 9)),
    ('Laser', laser_clips, (LC[0], LH / 2)),
    ('Needler', needler_clips, (10, 0)),
    ('XpBomb', xp_bomb_clips, (EW / 2, EH / 2)),
    ('Blue', blue_clips, (UW / 2, 0)),
]

blocks = [b for kind, clips, pivot in KINDS for b in clip_pictures(kind, clips(), pivot)]
blocks.append(picture('enemy/Blue/Gone', blue_gone(), (6, 6)))
blocks += shot_pictures(shot_clips())

write('enemies-air.txt', """# The floating creatures of the deep shaft and the gullet and their shots, facing right, one picture per clip
# with its frames. Names: enemy/KIND/STATE and enemy/shot/SHOT/STATE. Every clip of a kind shares its canvas and pivot.""", blocks)
