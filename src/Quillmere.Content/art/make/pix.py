"""Small helpers for the art generators: character grids in the cave palette, written as picture files.

Every generator here writes one picture file next to this folder; run it again after changing it
(python3 make/NAME.py from the art folder). Grids are lists of strings, top row first; '.' is clear.
"""
import os
import sys
import random

ART = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))


def grid(text):
    """A grid from an indented block of text (blank lines dropped)."""
    rows = [r.strip() for r in text.strip('\n').split('\n') if r.strip()]
    w = max(len(r) for r in rows)
    return [list(r.ljust(w, '.')) for r in rows]


def blank(w, h, c='.'):
    return [[c] * w for _ in range(h)]


def size(g):
    return len(g[0]), len(g)


def copy(g):
    return [r[:] for r in g]


def recolor(g, mapping):
    return [[mapping.get(c, c) for c in r] for r in g]


def stamp(dst, src, x, y):
    """Draws src onto dst with its top left at x, y; clear pixels of src leave dst alone."""
    for j, r in enumerate(src):
        for i, c in enumerate(r):
            if c != '.' and 0 <= y + j < len(dst) and 0 <= x + i < len(dst[0]):
                dst[y + j][x + i] = c


def flip(g):
    return [r[::-1] for r in g]


def outline(g, c='k', diagonal=False):
    """Rings every drawn pixel with an outline where it meets clear pixels."""
    w, h = size(g)
    out = copy(g)
    for y in range(h):
        for x in range(w):
            if g[y][x] != '.':
                continue
            near = [(1, 0), (-1, 0), (0, 1), (0, -1)]
            if diagonal:
                near += [(1, 1), (-1, 1), (1, -1), (-1, -1)]
            for dx, dy in near:
                if 0 <= x + dx < w and 0 <= y + dy < h and g[y + dy][x + dx] not in '.' + c:
                    out[y][x] = c
                    break
    return out


def rows(g):
    return [''.join(r) for r in g]


def picture(name, g, pivot=None, border=None, frames=None, note=None):
    """One picture block; frames is a list of further grids of the same size."""
    lines = []
    if note:
        lines += ['# ' + n for n in note.split('\n')]
    head = 'picture ' + name
    if pivot is not None:
        head += ' pivot %s %s' % tuple(fmt(v) for v in pivot)
    if border is not None:
        head += ' border %d %d %d %d' % tuple(border)
    lines.append(head)
    lines += ['    ' + r for r in rows(g)]
    for f in frames or []:
        assert size(f) == size(g), name
        lines.append('frame')
        lines += ['    ' + r for r in rows(f)]
    return '\n'.join(lines) + '\n'


def clip_pictures(owner, clips, pivot):
    """A creature's clips (state -> frames) as pictures enemy/OWNER/STATE, all on one canvas and pivot."""
    return [picture('enemy/%s/%s' % (owner, state), frames[0], pivot, frames=frames[1:]) for state, frames in clips.items()]


def shot_pictures(shots):
    """Each shot's clips (shot -> state -> frames) as pictures enemy/shot/SHOT/STATE, pivoted at their middle."""
    return [picture('enemy/shot/%s/%s' % (shot, state), frames[0], (len(frames[0][0]) / 2, len(frames[0]) / 2), frames=frames[1:])
            for shot, clips in shots.items() for state, frames in clips.items()]


def fmt(v):
    return ('%g' % v)


def write(file, header, blocks):
    path = os.path.join(ART, file)
    with open(path, 'w') as f:
        f.write(header.rstrip('\n') + '\n')
        f.write('# Made by make/%s: change the generator, not this file.\n' % os.path.basename(sys.argv[0]))
        f.write('use cave\n\n')
        f.write('\n'.join(blocks))
    print('wrote', path)


def read_pictures(file):
    """The pictures of a picture file next to this folder (one this folder made): name -> (pivot, frames), each frame a grid."""
    out = {}
    name = None
    with open(os.path.join(ART, file)) as f:
        for line in f:
            s = line.rstrip('\n')
            if s.startswith('picture '):
                parts = s.split()
                name = parts[1]
                pivot = (float(parts[3]), float(parts[4])) if 'pivot' in parts else None
                out[name] = (pivot, [[]])
            elif s.strip() == 'frame' and name:
                out[name][1].append([])
            elif s.startswith('    ') and name:
                out[name][1][-1].append(list(s.strip()))
            elif not s.strip():
                name = None
    return out


def rng(seed):
    return random.Random(seed)


def value_noise(w, h, cell, r, wrap=True):
    """Smooth noise in [0, 1] that repeats across the width when wrap is set."""
    cw = max(1, w // cell)
    ch = h // cell + 2
    pts = [[r.random() for _ in range(cw)] for _ in range(ch)]
    out = []
    for y in range(h):
        fy = y / cell
        y0 = int(fy)
        ty = fy - y0
        ty = ty * ty * (3 - 2 * ty)
        row = []
        for x in range(w):
            fx = x / cell * (cw / (w / cell))
            x0 = int(fx)
            tx = fx - x0
            tx = tx * tx * (3 - 2 * tx)
            a = pts[y0][x0 % cw]
            b = pts[y0][(x0 + 1) % cw]
            c = pts[y0 + 1][x0 % cw]
            d = pts[y0 + 1][(x0 + 1) % cw]
            row.append((a * (1 - tx) + b * tx) * (1 - ty) + (c * (1 - tx) + d * tx) * ty)
        out.append(row)
    return out


def mottled(w, h, r, big, small, light, dark):
    """Opaque dark rock mottled by two scales of noise: lighter where it rises above light, black below dark."""
    n1, n2 = value_noise(w, h, big, r), value_noise(w, h, small, r)
    g = blank(w, h, 'z')
    for y in range(h):
        for x in range(w):
            v = 0.6 * n1[y][x] + 0.4 * n2[y][x]
            if v > light:
                g[y][x] = '1'
            elif v < dark:
                g[y][x] = 'k'
    return g
