"""The developers' room: the older creatures, their bar, and the target cursor's two marks.

The trudger is a squat moss-backed walker with a bone snout that rears back and spits; the wisp is a cold eye
in a ragged blue flame that drifts after the player and lunges. The cursor is drawn in lamplight amber: a small
diamond sight for the point, four corner brackets for the lock.
"""
import math
from pix import blank, write, clip_pictures, picture
from shade import finish, mask, ellipse, union, capsule, paint, dots, form, MOSS, BONE, COLD, EARTH

TW, TH = 22, 16


def trudger(rear=0.0, snout_open=False, legs=0, squash=0.0, lift=0):
    """One trudger pose: rear leans the shell back, legs steps the feet (0..3), squash flattens it."""
    ry = 5.5 * (1 - squash)
    cy = TH - 4 - ry + 1 - lift
    shell = form(TW, TH, ellipse(10 - rear, cy, 7.5, ry, wobble=0.08, lobes=5), MOSS)
    belly = form(TW, TH, ellipse(11 - rear, cy + ry * 0.55, 6, 2.2), EARTH, bias=1)
    sx = 16.5 - rear * 0.5
    sy = cy + 1 - rear * 0.8
    snout = form(TW, TH, union(capsule(14 - rear, cy + 1, sx, sy, 2.2), ellipse(sx + 1, sy, 2.4, 2)), BONE, bias=1)
    if snout_open:
        paint(snout, mask(TW, TH, ellipse(sx + 2.4, sy + 0.8, 1.2, 0.8)), 'm')
    feet = blank(TW, TH)
    base = TH - 1 - lift
    steps = [(0, 0), (1, -1), (0, 0), (-1, 1)][legs % 4]
    for i, x in enumerate((6, 9, 12, 15)):
        dx = steps[i % 2] if i % 2 == 0 else -steps[i % 2]
        paint(feet, mask(TW, TH, capsule(x + dx, cy + ry * 0.6, x + dx * 1.5, base - 0.5, 0.9)), 'c')
    g = finish(feet, belly, shell, snout)
    # eye and lichen specks
    dots(g, [(sx - 1, sy - 2)], 'x')
    dots(g, [(sx - 0.5, sy - 2)], 'k')
    dots(g, [(7 - rear, cy - 3), (10 - rear, cy - 4), (12 - rear, cy - 2.5)], 'a')
    return g


def trudger_dead(flat):
    g = trudger(squash=0.35 + flat, legs=0)
    dots(g, [(15.5, TH - 9)], 'k')
    return g


WW, WH = 18, 18


def wisp(phase=0.0, stretch=0.0, dim=0):
    """The wisp: flame tongues round a cold eye; stretch draws it out behind (a lunge), dim fades it (dying)."""
    def flame(x, y):
        dx, dy = x - 9, y - 9
        a = math.atan2(dy, dx)
        r = math.hypot(dx * (1 - stretch * 0.35), dy)
        reach = 6 + 1.4 * math.sin(5 * a + phase) + (stretch * 4 if dx < 0 else 0) * max(0, math.cos(a + math.pi))
        return r <= reach
    ramp = COLD if not dim else ['t', 'u', 'v']
    body = form(WW, WH, flame, ramp)
    core = form(WW, WH, ellipse(9.5, 9, 3, 3.2), ['w', 'x', 'g'], bias=1)
    g = finish(body, core)
    if dim < 2:
        dots(g, [(10, 8.5), (10.5, 8.5), (10, 9.5)], 'k')
        dots(g, [(9.5, 8.5)], 'x')
    else:
        dots(g, [(9.5, 9), (10.5, 9)], 'k')
    return g


def point_cursor():
    s = 24
    g = blank(s, s)
    c = (s - 1) / 2
    for y in range(s):
        for x in range(s):
            d = abs(x - c) + abs(y - c)
            if 8.5 <= d <= 10.5:
                g[y][x] = 'h'
            elif 7.5 <= d < 8.5 or 10.5 < d <= 11.5:
                g[y][x] = 'k'
    for y in range(s):
        for x in range(s):
            if abs(x - c) <= 1 and abs(y - c) <= 1:
                g[y][x] = 'g' if abs(x - c) < 1 and abs(y - c) < 1 else 'k'
    return g


def target_cursor():
    s = 32
    g = blank(s, s)
    arm = 9
    for (ox, oy, sx, sy) in ((1, 1, 1, 1), (s - 2, 1, -1, 1), (1, s - 2, 1, -1), (s - 2, s - 2, -1, -1)):
        for i in range(arm):
            for t in range(2):
                g[oy + t * sy][ox + i * sx] = 'i' if t == 0 else 'h'
                g[oy + i * sy][ox + t * sx] = 'i' if t == 0 else 'h'
    # outline the brackets
    out = [r[:] for r in g]
    for y in range(s):
        for x in range(s):
            if g[y][x] != '.':
                continue
            for dx in (-1, 0, 1):
                for dy in (-1, 0, 1):
                    if 0 <= x + dx < s and 0 <= y + dy < s and g[y + dy][x + dx] in 'hi':
                        out[y][x] = 'k'
    c = s // 2
    for d in (-1, 0):
        out[c + d][c - 1] = out[c + d][c] = 'j'
    return out


def bar(w, h, c):
    g = blank(w, h, c)
    for x in range(w):
        g[0][x] = g[h - 1][x] = 'k'
    for y in range(h):
        g[y][0] = g[y][w - 1] = 'k'
    return g


clips_trudger = {
    'Idle': [trudger(), trudger(squash=0.06)],
    'Walk': [trudger(legs=i) for i in range(4)],
    'Atk0': [trudger(rear=1), trudger(rear=2), trudger(rear=2.5, snout_open=True), trudger(rear=-1, snout_open=True),
             trudger(rear=-0.5), trudger()],
    'Jump': [trudger(squash=0.2), trudger(squash=0.3), trudger(lift=2), trudger(lift=1)],
    'Dead': [trudger_dead(0), trudger_dead(0.05)],
}
clips_wisp = {
    'Idle': [wisp(p) for p in (0, 1.3, 2.6)],
    'Walk': [wisp(p, 0.3) for p in (0, 1.3, 2.6)],
    'Dash': [wisp(0, 1), wisp(1.5, 1)],
    'Dead': [wisp(0, 0, 1), wisp(1, 0, 2)],
}

blocks = clip_pictures('Trudger', clips_trudger, (TW / 2, 0)) + clip_pictures('Wisp', clips_wisp, (WW / 2, WH / 2))
frame = bar(18, 4, 'z')
blocks += [
    picture('legacy/bar/frame', frame, (9, 2)),
    picture('legacy/bar/fill', blank(16, 2, 'o'), (0, 1)),
    picture('ui/cursor/point', point_cursor()),
    picture('ui/cursor/target', target_cursor()),
]
write('legacy.txt', '# The developers\' room: the older creatures, their bar and the target cursor.', blocks)
