"""Cups, phones and the small marks that help a face along."""
from dataclasses import dataclass

from .shapes import CONTACT, CREAM, GLOW, INK, at, box, fill, glow, line, oval, part, slivers

SCREEN = "#bfeee6"


@dataclass
class Cup:
    """A cup, drawn about its middle. `taper` is its foot's width over its rim's; `emblem` is painted on its side."""
    radius: float = 36
    height: float = 62
    taper: float = 0.45
    glaze: str = CREAM
    shade: str = "#dcc2a6"
    band: str = "#2f7689"
    lip: str = "#fffaf0"
    saucer: bool = True
    emblem: str = ""

    def _body(self, bow):
        """`bow` is how far the rim's near side curves down: it curves up once the cup tips towards the face."""
        r, top, foot = self.radius, -self.height / 2, self.height / 2
        base, waist = r * self.taper, r * min(1, self.taper + 0.45)
        outline = (f"M{-r},{top}C{-r},{foot * 0.2:g} {-waist:g},{foot - 8} {-base:g},{foot - 3}Q0,{foot + 6} {base:g},{foot - 3}"
                   f"C{waist:g},{foot - 8} {r},{foot * 0.2:g} {r},{top}Q0,{top + min(bow, 0)} {-r},{top}Z")
        shadow = f"M{-r},{top - 9}H{-r * 0.55:g}C{-r * 0.55:g},{foot - 16} {-r * 0.4:g},{foot - 4} {r},{foot - 6}v14H{-r}Z"
        return (line(f"M{r - 3},{top + self.height * 0.22:g}c28,-8 27,{self.height * 0.42:g} -9,{self.height * 0.48:g}",
                     self.glaze, 7.5)
                + part(outline, self.glaze, fill(shadow, self.shade),
                       line(f"M{-r},{top + 11}Q0,{top + 11 + bow} {r},{top + 11}", self.band, 5), self.emblem))

    def attachments(self):
        r, top, foot = self.radius, -self.height / 2, self.height / 2
        drink = (fill(oval(0, top, r, r / 4), self.lip) + fill(oval(0, top + 1, r - 5, r / 4 - 3), "#5a2c1c")
                 + fill(oval(3, top + 1.5, r * 0.45, 2.6), "#d9974e"))
        saucer = (fill(oval(-6, 9, 68, 12), CONTACT, 0.4) + fill("M-58,-2Q0,30 58,-2Z", self.shade)
                  + fill(oval(0, -2, 58, 11), self.glaze) + fill(oval(-2, -1, 29, 5.5), self.shade))
        coaster = (fill(oval(-6, 5, r + 22, 12), CONTACT, 0.4) + fill(oval(0, 1, r + 16, 12), "#96582a")
                   + fill(oval(0, -3, r + 16, 11), "#e0b070"))
        return {"cup": self._body(15) + drink,
                "cup-tipped": self._body(-12) + fill(oval(0, foot - 4, r * self.taper, 6), self.shade),
                "saucer": saucer if self.saucer else coaster}


def phone(case, shade, sticker=""):
    """A phone from behind, about its middle, and lying face up on the counter."""
    back = part(box(-32, -66, 64, 122, 12), case, fill(box(-32, -66, 11, 122), shade),
                fill(box(2, -58, 22, 22, 8), INK), fill(oval(13, -47, 5), "#21496b"), fill(oval(15, -49, 1.8), SCREEN),
                sticker, edge=(SCREEN, -2, 3))
    lying = (fill(oval(-3, 12, 66, 10), CONTACT, 0.4) + line("M-46,-6H48L56,10H-54Z", shade, 8)
             + line("M-46,-10H48L56,5H-54Z", case, 7) + fill("M-43,-10H45L52,5H-50Z", SCREEN))
    buzz = slivers(GLOW, 4, "-68,-22 -78,-8 -72,8", "-82,-30 -96,-10 -88,12", "70,-22 80,-8 74,8", "84,-30 98,-10 90,12")
    return {"phone": back, "phone-lit": glow(4, -50, 78, 70, SCREEN, 0.3) + back,
            "phone-lying": lying, "phone-buzzing": glow(0, -8, 84, 44, SCREEN, 0.5) + lying + buzz}


def marks(temple, mouth):
    """A bead of sweat and a breath, in the face's space."""
    bead = part("M0,-15C5,-5 10,1 9,7C7,17 -8,17 -9,7C-10,1 -4,-5 0,-15Z", "#a9dcd8", slivers("#fff", 3, "3,0 7,6 2,11"))
    breath = fill("M0,0C12,2 20,0 28,-3C34,-14 52,-12 54,0C68,2 68,22 54,24C50,36 32,35 29,23C20,12 12,6 0,0Z", CREAM, 0.8)
    return {"mark-sweat": at(*temple, bead), "mark-breath": at(mouth[0] + 26, mouth[1] + 12, breath, turn=12, scale=0.85)}
