"""Shaded forms for the creature generators: fill a mask, light it from the upper left, ring it in outline.

A form is a mask (a set of pixels) on a canvas; shading gives each pixel a tone on a ramp of palette
characters from dark to light by how deep inside the form it lies and whether the light falls on it.
Canvases are pix grids (lists of rows, top row first, '.' clear).
"""
import math
from pix import blank, size

# Ramps the creatures share, dark to light, in the cave palette.
FLESH = ['m', 'n', 'o', 'p']
MOSS = ['q', 'r', 's', 'a']
BONE = ['4', '5', '6', 'y', 'x']
SLIME = ['t', 'u', 'v', 'w']
COLD = ['u', 'v', 'w', 'x']
SHELL = ['c', 'd', 'e', 'f']
EARTH = ['b', 'c', 'd', 'e']
AMBER = ['l', 'j', 'i', 'h']
EMBER = ['j', 'i', 'h', 'g']
ACID = ['r', 's', 'a', 'g']


def mask(w, h, inside):
    """The pixels whose centres lie inside: inside(x, y) with x, y the pixel centre (y down)."""
    return {(x, y) for y in range(h) for x in range(w) if inside(x + 0.5, y + 0.5)}


def ellipse(cx, cy, rx, ry, wobble=0.0, lobes=0, phase=0.0):
    """An ellipse whose radius swells and shrinks in lobes around it, so it is never a bare circle."""
    def inside(x, y):
        dx, dy = (x - cx) / rx, (y - cy) / ry
        r = math.hypot(dx, dy)
        if lobes and r > 0:
            a = math.atan2(dy, dx)
            return r <= 1 + wobble * math.sin(lobes * a + phase)
        return r <= 1
    return inside


def union(*fs):
    return lambda x, y: any(f(x, y) for f in fs)


def minus(f, g):
    return lambda x, y: f(x, y) and not g(x, y)


def clip_below(f, y0):
    """The form cut flat at y0 (nothing below it)."""
    return lambda x, y: y < y0 and f(x, y)


def capsule(x0, y0, x1, y1, r):
    """A rounded stroke from one point to another: limbs, stalks, spikes."""
    def inside(x, y):
        vx, vy = x1 - x0, y1 - y0
        l2 = vx * vx + vy * vy
        t = 0 if l2 == 0 else max(0, min(1, ((x - x0) * vx + (y - y0) * vy) / l2))
        px, py = x0 + vx * t, y0 + vy * t
        return math.hypot(x - px, y - py) <= r
    return inside


def taper(x0, y0, x1, y1, r0, r1):
    """A stroke that thins from r0 to r1: spikes, tails, drips."""
    def inside(x, y):
        vx, vy = x1 - x0, y1 - y0
        l2 = vx * vx + vy * vy
        t = 0 if l2 == 0 else max(0, min(1, ((x - x0) * vx + (y - y0) * vy) / l2))
        px, py = x0 + vx * t, y0 + vy * t
        return math.hypot(x - px, y - py) <= r0 + (r1 - r0) * t
    return inside


def depth(m):
    """Steps from each pixel of the mask to the nearest pixel outside it (4-neighbour)."""
    d = {}
    frontier = [p for p in m if any((p[0] + dx, p[1] + dy) not in m for dx, dy in ((1, 0), (-1, 0), (0, 1), (0, -1)))]
    for p in frontier:
        d[p] = 1
    while frontier:
        nxt = []
        for (x, y) in frontier:
            for dx, dy in ((1, 0), (-1, 0), (0, 1), (0, -1)):
                q = (x + dx, y + dy)
                if q in m and q not in d:
                    d[q] = d[(x, y)] + 1
                    nxt.append(q)
        frontier = nxt
    return d


def shade(g, m, ramp, light=(-1, -1), reach=2, core=3, bias=0):
    """Paints the mask on g with the ramp (dark to light): deep pixels and lit faces are lighter,
    the lower right rim darker. bias moves every tone up or down the ramp."""
    w, h = size(g)
    d = depth(m)
    lx, ly = light
    top = len(ramp) - 1
    for (x, y) in m:
        if not (0 <= x < w and 0 <= y < h):
            continue
        t = 1 + min(d[(x, y)] - 1, core) * 0.5
        if (x + lx * reach, y + ly * reach) not in m:
            t += 1.2
        if (x - lx * reach, y - ly * reach) not in m:
            t -= 1.3
        if (x - lx, y - ly) not in m:
            t -= 0.6
        t += bias
        g[y][x] = ramp[max(0, min(top, int(round(t))))]
    return g


def paint(g, m, c):
    w, h = size(g)
    for (x, y) in m:
        if 0 <= x < w and 0 <= y < h:
            g[y][x] = c
    return g


def form(w, h, inside, ramp, **kw):
    g = blank(w, h)
    return shade(g, mask(w, h, inside), ramp, **kw)


def ring(g, c='k'):
    """An outline around everything drawn, diagonals included where they close a corner."""
    w, h = size(g)
    out = [r[:] for r in g]
    for y in range(h):
        for x in range(w):
            if g[y][x] != '.':
                continue
            for dx, dy in ((1, 0), (-1, 0), (0, 1), (0, -1)):
                if 0 <= x + dx < w and 0 <= y + dy < h and g[y + dy][x + dx] not in '.k':
                    out[y][x] = c
                    break
    return out


def dots(g, pts, c):
    w, h = size(g)
    for x, y in pts:
        x, y = int(round(x)), int(round(y))
        if 0 <= x < w and 0 <= y < h:
            g[y][x] = c
    return g


def shift(g, dx, dy):
    w, h = size(g)
    out = blank(w, h)
    for y in range(h):
        for x in range(w):
            sx, sy = x - dx, y - dy
            if 0 <= sx < w and 0 <= sy < h:
                out[y][x] = g[sy][sx]
    return out


def finish(*layers):
    """Layers bottom to top, each ringed in outline before the next goes on, so parts stay apart."""
    out = None
    for l in layers:
        l = ring(l)
        out = l if out is None else over(out, l)
    return out


def over(dst, src):
    """src drawn over dst (clear pixels of src leave dst alone)."""
    out = [r[:] for r in dst]
    for y, r in enumerate(src):
        for x, c in enumerate(r):
            if c != '.':
                out[y][x] = c
    return out


def rotate(g, turns):
    """Quarter turns clockwise (square canvases keep their size)."""
    for _ in range(turns % 4):
        g = [list(r) for r in zip(*g[::-1])]
    return g
