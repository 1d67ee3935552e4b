"""The Shaft's look: its props (hanging chains, the miners' old winch, black crystal hanging and standing) and
its three parallax layers: the far wall of the long fall, the old lift towers and chains standing in it, and
roots hanging close to the camera that give way to black crystal lower down."""
import math
from pix import blank, picture, write, rng, value_noise, outline, stamp, mottled
from shade import mask, taper, union, ellipse, shade, ring

# One link of old iron chain, seen edge-on and face-on in turn.
LINK_FACE = ['.k44k.', 'k4..3k', 'k3..2k', '.k32k.']
LINK_EDGE = ['..k...', '.k4k..', '.k3k..', '..k...']


def chain():
    """A length of chain hanging from a staple in the rock, a hook swinging at its end."""
    W, H = 6, 46
    g = blank(W, H)
    for x in range(1, 5):                     # the staple driven into the rock
        g[0][x] = 'k'
        g[1][x] = '3' if x in (1, 4) else 'k'
    y, face = 2, True
    while y < H - 9:
        stamp(g, LINK_FACE if face else LINK_EDGE, 0, y)
        y += 3
        face = not face
    hook = ['..k4k.', '..k3k.', '..k3k.', 'k.k3k.', 'k3.k3k', 'k3..3k', '.k33k.', '..kk..']
    stamp(g, hook, 0, H - 8)
    return g


def winch():
    """The miners' winch: a timber frame with a great toothed drum, rope still wound on it, a crank and a
    brake lever, standing at the lift's head."""
    W, H = 34, 30
    g = blank(W, H)
    for y in range(6, H):                     # the frame's two legs and foot beam
        for x in (3, 4, 28, 29):
            g[y][x] = 'd' if x in (3, 28) else 'c'
    for x in range(1, W - 1):
        for y in (H - 3, H - 2, H - 1):
            g[y][x] = 'e' if y == H - 3 else ('d' if y == H - 2 else 'c')
        for y in (5, 6):
            g[y][x] = 'e' if y == 5 else 'c'
    cx, cy, r = 16, 15, 8                     # the drum with its teeth
    for y in range(H):
        for x in range(W):
            d = math.hypot(x - cx, y - cy)
            a = math.atan2(y - cy, x - cx)
            tooth = r + (1.4 if math.sin(a * 12) > 0.2 else 0)
            if d <= tooth:
                g[y][x] = '3' if d > r else ('4' if (x - cx) + (y - cy) < -3 else '2')
            if d <= 5:
                g[y][x] = 'd' if (y + x) % 3 else 'c'   # rope wound on the drum
            if d <= 1.5:
                g[y][x] = '5'
    for j in range(8):                        # the crank, down and to the right
        g[cy + j // 2][cx + 1 + j] = '4'
    for y in range(cy + 3, cy + 6):
        g[y][cx + 9] = '5'
    for j in range(10):                       # the brake lever leaning on the left leg
        g[8 + j][8 - j // 3] = 'e'
    return outline(g, 'k')


def shards(W, H, spikes):
    """Shards of black crystal, each a tapering prism: a face catching cold light on the left, a dark face on
    the right, a glint running up its lit edge. Later shards are drawn over earlier ones."""
    g = blank(W, H)
    for (x0, y0, x1, y1, r0, r1) in spikes:
        length = math.hypot(x1 - x0, y1 - y0)
        ux, uy = (x1 - x0) / length, (y1 - y0) / length
        for y in range(H):
            for x in range(W):
                t = ((x - x0) * ux + (y - y0) * uy) / length
                if not 0 <= t <= 1:
                    continue
                side = (x - x0) * -uy + (y - y0) * ux        # across the shard, signed
                r = r0 + (r1 - r0) * t
                if abs(side) > r:
                    continue
                across = side * (1 if uy > 0 else -1)        # the same face is lit whichever way it points
                g[y][x] = 'v' if across < -r + 0.9 else 'u' if across < -r * 0.2 else 't' if across < r * 0.35 else '1'
        g[int(round(y0 + (y1 - y0) * 0.85))][int(round(x0 + (x1 - x0) * 0.85))] = 'w'
    return ring(g)


def crystal_hanging():
    """Black crystal hanging from the rock: a fan of long shards under a crust of rock."""
    W, H = 22, 28
    g = shards(W, H, [(6, 1, 3, 17, 2.6, 0.3), (16, 1, 19, 14, 2.4, 0.3), (9, 1, 7, 22, 2.0, 0.3),
                      (14, 1, 15, 20, 2.0, 0.3), (11, 1, 11, 27, 3.2, 0.3)])
    for x in range(2, 20):
        g[0][x] = 'k'
        g[1][x] = '1' if x % 3 else 'z'
    return g


def crystal():
    """A cluster of black crystal grown up from the floor, one tall shard and its smaller kin."""
    W, H = 20, 22
    return shards(W, H, [(5, 21, 2, 9, 2.4, 0.3), (15, 21, 18, 7, 2.4, 0.3), (8, 21, 6, 12, 1.8, 0.3),
                         (10, 21, 10, 0, 3.2, 0.3)])


W, H = 128, 144


def far():
    """Opaque: the far wall of the long fall, split by tall fissures that run the whole height."""
    r = rng(91)
    g = mottled(W, H, r, 28, 7, 0.6, 0.22)
    for k in range(3):                        # fissures, wandering a little as they fall
        x = 14 + k * 42 + r.randint(-6, 6)
        for y in range(H):
            x += r.choice((-1, 0, 0, 0, 1))
            g[y][x % W] = 'k'
            g[y][(x + 1) % W] = 'k'
    return g


def mid():
    """The old lift towers standing in the dark: pairs of uprights with rungs, and chains hanging between."""
    r = rng(92)
    g = blank(W, H)
    for k in range(2):
        x0 = 10 + k * 64 + r.randint(-4, 4)
        w = 10
        for y in range(H):
            g[y][x0 % W] = 'z'
            g[y][(x0 + w) % W] = 'z'
        for y in range(r.randint(0, 11), H, 12):   # rungs
            for x in range(x0, x0 + w + 1):
                g[y][x % W] = 'z'
        for c in range(2):                    # chains down beside the tower
            cx = x0 + w + 8 + c * 9
            end = r.randint(60, H)
            for y in range(end):
                if y % 4 != 3:
                    g[y][cx % W] = 'z'
            for dy in range(3):
                g[min(H - 1, end + dy)][cx % W] = 'z'
                g[min(H - 1, end + dy)][(cx + 1) % W] = 'z'
    return outline(g, 'k')


def near():
    """Close to the camera: roots hanging from the rock in long strands, and shards of black crystal among them."""
    r = rng(93)
    g = blank(W, H)
    for y in range(0, 6):
        for x in range(W):
            g[y][x] = 'z'
    for k in range(5):
        x = r.randrange(W)
        length = r.randint(18, 60)
        for y in range(6, 6 + length):       # a root, thinning and wandering as it hangs
            if r.random() < 0.15:
                x += r.choice((-1, 1))
            g[y][x % W] = 'z'
            if y < 6 + length // 2:
                g[y][(x + 1) % W] = 'z'
    for k in range(3):
        x = r.randrange(W)
        length = r.randint(8, 20)
        for y in range(6, 6 + length):       # a crystal shard, wide at the rock, pointed at its tip
            half = max(0, int((1 - (y - 6) / length) * 3))
            for dx in range(-half, half + 1):
                g[y][(x + dx) % W] = 'z'
    return outline(g, 'k')


blocks = [
    picture('prop/chain', chain(), pivot=(3, 46), note='A length of old chain hanging from a staple, a hook at its end.'),
    picture('prop/winch', winch(), pivot=(17, 0), note='The miners\' winch: a timber frame, a toothed drum wound with rope, a crank.'),
    picture('prop/crystal_hanging', crystal_hanging(), pivot=(11, 28), note='Black crystal hanging from the rock.'),
    picture('prop/crystal', crystal(), pivot=(10, 0), note='A cluster of black crystal grown up from the floor.'),
    picture('bg/shaft/far', far(), note='Opaque: the far wall of the long fall, split by fissures.'),
    picture('bg/shaft/mid', mid(), note='Old lift towers and chains standing in the dark.'),
    picture('bg/shaft/near', near(), note='Roots and black crystal hanging close to the camera.'),
]
write('shaft.txt', '''# The Shaft: its props and its parallax layers, 144 pixels high and 128 wide, repeating across; the layers'
# pivot is the middle.''', blocks)
