"""Plain sleeves, hanging from their pivots, for a figure to trim as its own."""
from .shapes import CONTACT, fill, part, slivers


def upper_arm(cloth, length, radius, lit, *details):
    r, end = radius, length
    outline = (f"M0,{-r * 0.85:g}C{r * 0.6:g},{-r * 0.85:g} {r * 0.92:g},{-r * 0.4:g} {r * 0.95:g},10C{r + 5},{end * 0.4:g} "
               f"{r + 4},{end * 0.7:g} {r},{end}C{r - 2},{end + r * 1.25:g} {2 - r},{end + r * 1.25:g} {-r},{end}"
               f"C{-r - 4},{end * 0.7:g} {-r - 5},{end * 0.4:g} {-r * 0.95:g},10C{-r * 0.92:g},{-r * 0.4:g} {-r * 0.6:g},"
               f"{-r * 0.85:g} 0,{-r * 0.85:g}Z")
    fold = end * 0.62
    shadow = (f"M{-r - 9},{-r}H{-r * 0.7:g}Q{-r * 0.7:g},{fold * 0.6:g} {-r * 0.4:g},{fold:g}l{r * 0.5:g},14l{-r * 0.4:g},3"
              f"Q0,{fold + 38:g} {r + 9},{fold + 24:g}V{end + r}H{-r - 9}Z")
    edge = slivers(cloth.rim, 9, f"{r * 0.55:g},{-r * 0.75:g} {r + 6},0 {r + 6},{end * 0.5:g} {r + 1},{end * 0.9:g}")
    return part(outline, cloth.base, *details, fill(shadow, cloth.shade), edge if lit else "")


def forearm(cloth, length, radius, wrist, *details):
    r, end = radius, length
    outline = (f"M0,{-r}C{-r * 0.6:g},{-r} {-r},{-r * 0.5:g} {-r},4C{-r - 1},{end * 0.35:g} {-wrist - 5},{end * 0.7:g} "
               f"{-wrist},{end}Q0,{end + 10} {wrist},{end}C{wrist + 5},{end * 0.7:g} {r + 1},{end * 0.35:g} {r},4"
               f"C{r},{-r * 0.5:g} {r * 0.6:g},{-r} 0,{-r}Z")
    shadow = (f"M{-r - 9},{-r - 4}H0Q{-r * 0.65:g},{-r * 0.4:g} {-r * 0.5:g},{end * 0.25:g}l{r * 0.4:g},13l{-r * 0.4:g},3"
              f"L{-wrist * 0.4:g},{end + 12}H{-r - 9}Z")
    upper_edge = f"{r},20 {r - 1},{end * 0.42:g} {wrist + 5},{end * 0.7:g} {wrist},{end}"
    # The shadow behind the upper edge tells the sleeve from a coat of the same cloth.
    return slivers(CONTACT, 13, upper_edge, opacity=0.25) + part(
        outline, cloth.base, *details, fill(shadow, cloth.shade),
        slivers(cloth.shade, 5, f"{r},30 {r * 0.5:g},16 {r * 0.4:g},-10"), slivers(cloth.rim, 8, upper_edge))


def cuff(cloth, top, foot, half, *details):
    return part(f"M{-half},{top}Q0,{top - 8} {half},{top}Q{half + 4},{(top + foot) / 2:g} {half},{foot}"
                f"Q0,{foot + 9} {-half},{foot}Q{-half - 4},{(top + foot) / 2:g} {-half},{top}Z", cloth.base,
                fill(f"M{-half - 9},{top - 9}H{-half * 0.5:g}V{foot + 9}H{-half - 9}Z", cloth.shade), *details,
                edge=(cloth.rim, -3, 0))
