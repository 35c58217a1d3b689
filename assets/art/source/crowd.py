"""Six of the city's folk, close to and in profile. Each faces right, with the origin in the middle of the head."""
from folk import umbrella
from paper import *
from props import lantern, ruled


def eye(x, y, size=1, lid=DARKEST):
    white = "M-14,2Q-2,-13 14,0Q2,11 -14,2Z"
    return at(x, y, part(white, WHITE, fill(disc(4, -1, 7.5), DARKEST), fill(disc(6.5, -3.5, 2.2), WHITE)),
              fill(sliver(-18, 3, 17, 0, 4.5, 7), lid), scale=size)


def blush(x, y, radius=26):
    return haze(x, y, radius, radius * .8, "#e0583c", .45)


def garment(outline, stuff, folds, *details):
    return solid(outline, stuff, fill(joined(sliver(*fold) for fold in folds), stuff.shadow), details, depth=20)


def docker():
    skin, jersey = material("#7f9ab0"), material("#8c4a48")
    fish = solid("M0,0C-22,-30 -18,-60 -4,-80L-22,-106H22L4,-80C18,-60 22,-30 0,0Z", STEEL, depth=6)
    crate = [[at(x, -40, fish, turn=turn) for x, turn in ((-60, -22), (0, 4), (56, 24))],
             solid(rect(-120, -70, 240, 120, 6), OAK, line("M-120,-30H120M-120,10H120M-90,-70V50M90,-70V50", OAK.shadow, 5))]
    head = "M-70,-30C-64,-84 40,-92 58,-36C100,-30 124,10 108,28Q92,40 70,30C92,60 84,104 30,108C-50,112 -84,50 -70,-30Z"
    return [at(-176, -76, crate, turn=-10),
            garment("M-60,-10C-220,-30 -290,130 -270,330L-250,760H150C190,520 200,260 70,70Z", jersey,
                    ((60, 200, 110, 420, 12, 14),), line(wave(-300, 400, 14, 36, 9) + wave(-300, 440, 14, 36, 9), CREAM, 9, .6)),
            garment("M-120,110C-40,110 -30,200 -70,260L-190,370C-250,400 -310,360 -306,290L-316,60H-236L-222,210Z", jersey,
                    ((-222, 210, -200, 300, 9, 6),)),
            solid("M-320,70C-336,20 -322,-30 -300,-44Q-286,-50 -280,-36Q-266,-48 -256,-32"
                  "Q-238,-36 -234,-14C-222,20 -228,50 -234,70Z", skin,
                  fill(sliver(-281, -36, -284, 10, 4) + sliver(-257, -32, -260, 12, 4), skin.shadow)),
            solid(head, skin, blush(26, 30, 34), fill(sliver(8, 62, 78, 56, 6, -8), DARKEST),
                  fill(sliver(58, 4, 72, 32, 5, -8), skin.shadow), depth=14),
            fill("M44,66Q42,40 56,26Q62,48 60,64Z", CREAM), solid("M-36,0L-104,-26Q-96,40 -40,40Z", skin), eye(30, -14),
            fill(sliver(4, -34, 58, -32, 13, 5), INDIGO), solid("M-76,-36C-84,-120 40,-132 56,-56Z", ENAMEL),
            line("M-72,-40L52,-60", MIST, 20)]


def lamplighter():
    fur, coat = material("#b87a4c"), material("#2f6f68")
    antler = "M0,-50C-30,-110 -50,-170 -20,-250M-28,-116Q20,-130 44,-180M-38,-170Q-84,-186 -100,-230M-34,-206Q6,-216 16,-256"
    head = ("M-52,-10C-50,-70 20,-74 50,-34C76,-10 120,6 128,26C128,56 80,60 36,62"
            "C30,100 40,140 48,170H-62C-50,110 -58,50 -52,-10Z")
    return [at(44, 4, line(antler, "#a8906c", 11), turn=16), line(antler, PARCHMENT, 13), at(-96, -218, lantern(), scale=.62),
            at(128, -154, lantern(), scale=.55),
            solid(head, fur, fill("M130,36Q60,34 24,52C4,90 10,140 16,180H140Z", "#f3dcb4"),
                  fill(sliver(66, 42, 120, 44, 4, -4), DARKEST),
                  fill(disc(-26, 60, 5) + disc(-14, 84, 4) + disc(-32, 100, 5), "#f3dcb4"), depth=13),
            fill(oval(122, 20, 13, 10), DARKEST), eye(30, -12, 1.1),
            solid("M-30,-30C-60,-76 -110,-76 -126,-64C-110,-20 -70,-8 -30,-14Z", fur,
                  fill(sliver(-44, -26, -108, -58, 14), "#e0a08c")),
            garment("M-70,140C-130,190 -140,400 -140,900H110C120,500 116,220 50,140Z", coat,
                    ((-60, 230, -30, 600, 16, -30), (40, 260, 30, 620, 8, 10)),
                    fill(joined(disc(78 + i * 4, 270 + i * 90, 9) for i in range(6)), BRASS.base)),
            solid("M-76,104Q-10,140 56,118L66,172Q-10,196 -88,160Z", BRASS), solid("M-80,140L-160,330L-110,346L-40,170Z", BRASS)]


def commuter():
    skin, coat, hair = Material("#9c5c3c", "#703c30", "#f3b36b"), material("#d9a03c"), Material("#221f38", "#15132a", "#e09a5c")
    face = "M-50,-30C-40,-80 46,-80 56,-24Q56,-8 72,16Q72,26 58,28Q64,40 57,48C58,74 40,84 14,78L16,130H-40L-36,50Z"
    return [at(40, -130, umbrella(RED, DARKEST), scale=4.2, turn=-12), line("M94,120L118,250q4,30 -20,32", DARKEST, 12),
            solid(disc(-80, -44, 50), hair),
            solid(face, skin, blush(22, 28), fill(sliver(-26, 50, 20, 84, 14, -8), skin.shadow), depth=9),
            fill(sliver(34, 42, 61, 44, 8, -3), "#7a2030"), eye(28, -6), fill(sliver(10, -26, 48, -26, 5, 5), hair.base),
            solid("M56,-34C20,-50 -6,-30 -16,6L-40,50C-96,20 -80,-84 0,-82C34,-82 56,-60 56,-34Z", hair),
            fill(oval(-20, 14, 10, 14), skin.base),
            line(disc(-21, 42, 14), BRASS.base, 4),
            garment("M-50,110C-120,150 -120,300 -100,420L-140,820H120L80,420C104,300 90,170 30,110Z", coat,
                    ((-20, 470, -50, 760, 12, 4),),
                    fill(rect(-130, 400, 240, 34), coat.shadow)),
            solid("M-62,84L34,108L56,170L-10,146L-76,140Z", coat),
            garment("M-70,190C-50,150 0,160 6,210L20,290L84,206L126,240C90,320 50,380 4,376C-50,370 -84,250 -70,190Z", coat,
                    ((20, 290, 0, 330, 7, 0),)),
            solid("M82,200C76,170 100,156 122,166C142,176 138,222 122,236Z", skin,
                  fill(sliver(104, 186, 136, 182, 3) + sliver(106, 204, 136, 202, 3), skin.shadow), depth=6)]


def heron():
    plumage, suit = Material("#d4d8e0", "#8f94b4", WHITE), material("#4a3f7a")
    neck = "M-40,-10C-36,-56 36,-56 46,-8C44,24 10,30 0,56C-6,100 60,130 44,230H-44C-20,160 -76,110 -56,50Z"
    paper = [solid("M0,0L110,-24L200,-4V190L110,170L0,196Z", material(PARCHMENT),
                   fill("M110,-30H210V200H110Z", TIMBER.base, .18)),
             at(16, 22, fill(rect(0, 0, 80, 18), TIMBER.base), ruled(0, 40, 80, 8, 14), turn=-12)]
    return [fill(sliver(-20, -14, -130, 30, 14, -14) + sliver(-24, -4, -104, 56, 9, -10), INDIGO),
            solid(neck, plumage, depth=12),
            solid("M36,-22L176,26L30,14Z", BRASS, line("M36,0L170,25", BRASS.shadow, 3), depth=5), eye(14, -12, .9),
            line(disc(16, -12, 19), BRASS.base, 3),
            at(-4, -38, solid(arch(-42, -64, 84, 64), material("#35305c"), fill(rect(-44, -18, 88, 14), RED)),
               line("M-60,0Q0,8 60,0", "#35305c", 10), turn=-8),
            garment("M-50,206C-130,260 -130,500 -110,900H90C110,500 110,280 48,206Z", suit, ((-60, 290, -20, 520, 14, -26),),
                    fill("M10,200H60L84,340Z", CREAM)), fill("M22,208L46,222L72,204V244L46,228L22,244Z", RED),
            at(70, 270, paper, turn=6),
            garment("M-60,330L-10,440L60,400L80,450C20,500 -30,520 -60,490Z", suit, ()),
            fill(sliver(56, 420, 124, 384, 18) + sliver(58, 430, 130, 412, 18) + sliver(60, 440, 122, 438, 16), plumage.base)]


def fox_cub():
    fur, mac = material("#e07a3c"), material("#4f9ab0")
    head = "M-64,0C-60,-66 30,-74 56,-20Q80,0 112,6C108,44 50,66 0,64L-50,56L-84,36L-66,28L-86,12Z"
    boat = [fill("M-50,0H50L30,26H-30Z", CREAM), fill("M-26,0L0,-42L26,0Z", CHINA.shadow)]
    return [solid("M-70,330C-190,350 -250,250 -216,130C-180,200 -120,210 -70,260Z", fur,
                  fill("M-260,120H-170L-176,200L-200,196L-206,230L-260,220Z", CREAM)),
            garment("M-44,50C-90,120 -110,300 -120,520H100C90,300 80,130 36,50Z", mac, ((-50, 260, -70, 480, 10, 2),),
                    fill(disc(50, 220, 7) + disc(58, 290, 7), CREAM)),
            solid("M6,-50L34,-128Q66,-80 50,-24Z", material("#b85a34")),
            solid("M-56,-24L-52,-134Q0,-104 4,-50Z", fur, fill("M-42,-44L-40,-104L-12,-56Z", DARKEST)),
            solid(head, fur, fill("M-90,30Q-10,0 30,20T120,14V80H-90Z", CREAM), fill(sliver(34, 34, 92, 30, 4, -7), DARKEST),
                  depth=9),
            fill(oval(110, 8, 10, 8), DARKEST), eye(26, -10, 1.2), solid("M-70,48Q0,80 50,58L52,90Q-10,112 -80,84Z", LACQUER),
            line("M-20,140L40,200L110,160", mac.shadow, 52), line("M-18,135L41,194L110,156", mac.base, 44),
            fill(disc(130, 146, 21), DARKEST),
            at(140, 104, boat, turn=-10)]


def grandmother():
    skin, shell = material("#94a868"), material("#8a5a3c")
    plates = joined(polygon(*(polar(58, a, x, y) for a in range(30, 390, 60))) for x, y in
                    ((-150, 130), (-150, 240), (-150, 350), (-246, 186), (-246, 296), (-246, 406), (-150, 460)))
    head = "M-50,-10C-44,-62 40,-66 66,-18C84,0 86,20 74,32C56,60 20,60 4,62L10,130H-70Z"
    return [garment("M-60,90L-110,620H90C110,400 90,180 20,100Z", VELVET, ((20, 360, 30, 580, 10, 2),)),
            solid("M-60,50C-240,10 -350,260 -270,620H-70C-20,420 -20,200 -60,50Z", shell, line(plates, shell.shadow, 7),
                  depth=22),
            line("M-56,56C-18,200 -18,420 -66,620", PARCHMENT, 22), at(-170, 52, solid("M-24,-36H24L18,6H-18Z", COPPER),
                                                                      fill(disc(-14, -48, 15) + disc(14, -50, 15), LEAF.base),
                                                                      fill(disc(0, -70, 12) + disc(-22, -64, 8)
                                                                           + disc(22, -66, 9), RED), turn=-16),
            solid(head, skin, blush(22, 24), fill(sliver(30, 30, 78, 26, 4, -7), DARKEST),
                  fill(sliver(-30, 80, 8, 84, 4, -4) + sliver(-34, 98, 8, 102, 4, -4), skin.shadow)),
            fill(sliver(20, -8, 48, -6, 5, 6), DARKEST), line(disc(36, -6, 22) + "M14,-8L-20,-14", BRASS.base, 3.5),
            solid("M52,-42C0,-96 -84,-60 -70,20L-104,52L-56,48L6,72L18,58C-24,30 -14,-30 52,-42Z", LACQUER,
                  fill(disc(-40, -30, 6) + disc(-4, -52, 6) + disc(-44, 14, 6) + disc(-18, 44, 5), CREAM)),
            line("M130,620V270C130,226 80,226 80,262", OAK.base, 13), line("M10,190L44,280L100,256", VELVET.shadow, 48),
            solid(disc(114, 244, 24), skin, depth=6)]
