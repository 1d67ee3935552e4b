"""The forge's pictures: the 11 x 11 blades (length by thickness), the anvil with its hammer and the forge, the bag.

Blades point right from their root; the pivot is the root's middle, where the sword's guard sits. A short thin
blade is a needle, a long thick one a cleaver: the point grows blunter and squarer as the blade grows thicker.
"""
from pix import blank, picture, outline, write, grid, copy

LENGTHS = [6 + 2 * i for i in range(11)]        # blade pixels from guard to tip: 6 .. 26
WIDTHS = [1 + (i * 6 + 5) // 10 for i in range(11)]   # blade pixels across: 1 .. 7


def blade(length, width):
    """A blade of `length` x `width`, outlined; rows run top (spine) to bottom (edge)."""
    h = width + 2
    w = length + 2
    g = blank(w, h)
    mid = h // 2
    top = mid - width // 2
    # The point: a needle tapers over a long stretch on both sides, a cleaver clips only its top corner.
    taper = max(1, round(length * (0.45 - 0.04 * width)))
    for x in range(length):
        left = length - x  # pixels to the tip
        cut_top = max(0, (taper - left + 1) * width // (taper + 1)) if left <= taper else 0
        cut_bottom = cut_top // 2 if width <= 3 else 0
        if width >= 5:
            cut_top = max(0, cut_top - 1)
        for j in range(width):
            if j < cut_top or j >= width - cut_bottom:
                continue
            y = top + j
            if j == width - 1 - cut_bottom and width > 1:
                c = 'x'          # the honed edge
            elif j == cut_top and width > 2:
                c = '5'          # the spine's shadow
            elif width >= 5 and j == width // 2 and 2 <= x < length - taper:
                c = '4'          # the fuller
            else:
                c = '6'
            g[y][1 + x] = c
    return outline(g), (0, h / 2)


ANVIL = '''
    ...kkkkkkkkkkkkkkkkk..
    kkk6555555555555555kk.
    k6644444444444444446k.
    .kk33333333333333333kk
    ...kk333333333333kk...
    .....k2222222222k.....
    .....k2222222222k.....
    ....k322222222223k....
    ...k33322222222333k...
    ..kcddddddddddddddck..
    ..kcdeeeeeeeeeeeedck..
    ..kbccccccccccccccbk..
    ..kkkkkkkkkkkkkkkkkk..
'''

HAMMER = '''
    ..kkkkkk....
    .k544446k...
    .k433335kkkk
    .k43333kfedk
    .k43333kbcck
    .k433335kkkk
    .k322224k...
    ..kkkkkk....
'''


BAG = '''
    ....kkkkk....
    ...kdk.kdk...
    ..kdk...kdk..
    .kkkkkkkkkkk.
    kdeeeeeeeeedk
    kdeffffffffek
    kdeeekkkeeedk
    kdddekhkeddck
    kcdddkkkdddck
    kcddddddddcck
    kccddddddccbk
    .kbbbbbbbbbk.
    ..kkkkkkkkk..
'''


def forge_frames():
    """A squat stone hearth with coals; three frames of the fire breathing."""
    w = 26
    h = 16
    frames = []
    for f in range(3):
        g = blank(w, h)
        # the hearth: walls and a mouth full of coals
        for y in range(6, h):
            for x in range(2, w - 2):
                g[y][x] = '2' if (x + y) % 5 else '3'
        for x in range(2, w - 2):
            g[6][x] = '4' if x % 3 else '5'
        for y in range(9, 14):
            for x in range(6, w - 6):
                g[y][x] = 'l' if (x + f) % 3 == 0 else 'j'
        for x in range(7, w - 7):
            g[12][x] = 'i' if (x + f) % 2 else 'h'
        # flames above the mouth, swaying with the frame
        heights = [3, 5, 4, 6, 3, 5, 4]
        for i, x in enumerate(range(7, w - 7, 2)):
            top = heights[(i + f) % len(heights)]
            for dy in range(top):
                y = 9 - dy
                g[y][x] = 'g' if dy < 1 else 'h' if dy < top - 2 else 'i'
                if dy < top - 1:
                    g[y][x + 1] = 'h' if dy < 2 else 'i'
        frames.append(outline(g))
    return frames


def main():
    blocks = []
    for li, length in enumerate(LENGTHS):
        for ti, width in enumerate(WIDTHS):
            g, pivot = blade(length, width)
            blocks.append(picture('sword/blade/%d/%d' % (li, ti), g, pivot))
    anvil = grid(ANVIL)
    # The pivot stands left of the middle: the player works from the anvil's left, by its horn.
    blocks.append(picture('thing/anvil', anvil, (8, 0)))
    hammer = grid(HAMMER)
    blocks.append(picture('thing/anvil/hammer', hammer, (10, 4)))
    fr = forge_frames()
    blocks.append(picture('thing/anvil/forge', fr[0], (len(fr[0][0]) / 2, 0), frames=fr[1:]))
    blocks.append(picture('ui/icon/bag', grid(BAG)))
    write('forge.txt', '# The sword\'s blades by length and thickness, the anvil with its hammer and forge, and the bag icon.', blocks)


main()
