// Night 6. Merrin rehearses. Dastin is looking for his assistant. Tamber signs, repeatedly.

block Newspaper
  newspaper
  stop

block Chapter6-1
  newspaper hide
  autosave
  music fog-signal
  sfx door-bell
  steps merrin in wait
  show merrin at Left front_panic
  camera auto
  merrin (front_panic): I'm going to tell her. #1
  barista: Good evening, Merrin. #2
  merrin (front_worried): Yes, sorry, that too. I decided at four this morning and I've been ill ever... #3
  merrin (front_idle): She's out on a tow till the weekend, so it's an ideal time to... #4
  barista: Tell her? #5
  merrin (front_sigh): Be about to. #6
  read-affection merrin
  if affection >= 4
    merrin (front_smile): It was your Cough Syrup, I think. #7
    merrin: I got through Long Tom in one breath and it went to my head. #8
  elif affection >= 2
    merrin (front_idle): The honey helped, last time. #9
    merrin: I thought, if a stranger can get one word in three of what I... #10
  else
    merrin (front_sad): I croaked on air, after that last drink. #11
    merrin: And I thought, one day it'll go altogether, and I won't have... #12
  end
  merrin (front_panic): Is it hot in here? My antennae have gone all... I need something very {hint}cold{/hint}. #13
  merrin (front_worried): Still the {hint}green tea{/hint}. But is that {hint}mint{/hint}? Could I have that, and then... {hint}that again{/hint}? #14
  brew Brew6-1

block SpecificOrder6-1
  cutin
  show merrin front_drink cup wait
  merrin (front_laugh): Oh! It's like being half past five in the morning. #15
  merrin (front_smile): Marrakech. I can feel both ends of my thoughts. #16
  jump Chapter6-2

block CorrectOrder6-1
  cutin
  show merrin front_drink cup wait
  merrin (front_smile): Green tea, and a mint. That's one antenna down. The other's still rather... #17
  merrin (front_idle): A second mint might have... but I can keep that side to the wall. #18
  jump Chapter6-2

block NotSoCorrectOrder6-1
  cutin
  show merrin front_drink cup wait
  merrin (front_think): It's cool, at least. It isn't green tea and mint, it's more of a general... #19
  merrin (front_idle): ...draught. But thank you. #20
  jump Chapter6-2

block WrongOrder6-1
  cutin
  show merrin front_drink cup wait
  merrin (front_panic): Oh, that's not cold at... I'm going to shed. I'm so sorry, it gets in the sugar. #21
  jump Chapter6-2

block Chapter6-2
  autosave
  sfx door-bell
  steps selka in wait
  show selka at MiddleLeft front_sly
  camera auto
  selka (left_sly): Evening, Merrin. Funny thing. I had the forecast on last night, up in the cabin. #22
  selka (left_smile): He had a sore throat too. #23
  merrin (right_panic): It's going round. #24
  selka (left_chill): Quorin got it in one. Said you have the same gaps. Don't worry, we're both vaults. #25
  merrin (right_worried): Does she... did she say anything? After? About the... #26
  selka (left_idle): She said, "That moth wants feeding up." #27
  merrin (right_smile): Did she? Those words? #28
  selka (left_sigh): Oh, you poor soul. #29
  selka (front_idle): {$barista_name}, I've been on doorsteps all day being charming, and I've run out. #30
  selka (front_sigh): {hint}Coffee{/hint}, and then put the charm back. {hint}Sugar and spice{/hint}, isn't that what we're made of? #31
  barista: I've no sugar. #32
  selka (front_think): {hint}Coffee{/hint} and {hint}honey{/hint}, then. And that {hint}sweet brown bark{/hint} on the end. #33
  brew Brew6-2

block SpecificOrder6-2
  cutin
  show selka front_drink cup wait
  selka (front_chill): Mm. Good evening, sir or madam, what a lovely gnome. Yes, it's back. #34
  jump Chapter6-3

block NotSoCorrectOrder6-2
  cutin
  show selka front_drink cup wait
  selka (front_think): The coffee's there. The charm's come out crooked. Honey, then cinnamon, I'd have said. #35
  selka (front_sly): I'll have to get by on menace. #36
  jump Chapter6-3

block WrongOrder6-2
  cutin
  show selka front_drink cup wait
  selka (front_dude): Two hundred doors shut in my face today, and this is the first one that hurt. #37
  selka (front_sigh): Coffee goes at the bottom. It's the only thing I believe in. #38
  jump Chapter6-3

block Chapter6-3
  autosave
  merrin (right_worried): I've made some notes. I wondered if someone could be... so I could practise at... #39
  selka (left_laugh): Oh, I was born for this. Hold on. Let me get my shoulders out. #40
  comic comicPanleLayout2Default
  comic-focus 0.3 OutBack
  selka (left_angry): HELLO, LITTLE FELLOW! I'VE BEEN IN THE RIVER! #41
  merrin (right_panic): Oh, that's very like. #42
  merrin (right_worried): Captain Pellow. You may have noticed that at night, there's... weather. #43
  selka (left_angry): LOVE IT! GO ON! #44
  merrin (right_worried): And someone has to... and it isn't always who you'd... Some whalers are quite small... #45
  selka (left_think): Is the next card better? #46
  merrin (right_sad): The next card just says "run". #47
  selka (left_idle): Forget the cards. Do me the forecast. Tonight's, anything. #48
  merrin (right_recite): Outer Ansel, Gannet. South-west five, easing three by dawn. Showers. Good. #49
  merrin (right_recite): The Sisters, Long Tom. Variable two. Mist in the shallows, lifting. Moderate. #50
  selka (left_surprised): ...Oh, my {i}knees{/i}. #51
  selka (left_smile): Right. Stay exactly there. Same voice. "Pellow, it's me." #52
  merrin (right_recite): Pellow. #53
  merrin (right_panic): It's... hhh... it's m... there's a sort of... #54
  comic close
  selka (left_sigh): And he's gone. #55
  barista: What's the difference, Merrin? #56
  merrin (front_sad): The forecast's true whether I say it or not. I'm only passing it on. #57
  show selka left_idle
  merrin (front_idle): My first week, I was so frightened I whispered. I'd written out my notice. #58
  sfx paper
  merrin: And this came. It's the only post I've ever had. #59
  selka (left_idle): "NEW MAN. SPEAK UP. YOU'RE DOING FINE. Tug Second Opinion." #60
  merrin (front_smile): So I spoke up. And I put a bit on the end for her. #61
  merrin: It's been nine years of the same reply. #62
  merrin (front_sad): She's got someone, you see. He's tall and he's never afraid. #63
  merrin: If I tell her, I kill him. #64
  selka (left_sad): And you're not allowed to be jealous, because he's you. #65
  merrin (right_sigh): We've never got on. #66
  barista: She didn't write to the tall one, though. #67
  merrin (front_think): I'm sorry? #68
  barista: The card. It's addressed to somebody who was whispering. #69
  merrin (front_surprised): ... #70
  merrin (front_worried): I don't think I can take that in just now. Could you keep it behind the counter? #71
  selka (left_idle): House speciality. Things get kept for you till you're ready. It's very sinister. #72
  music sleight-of-hand
  sfx door-bell
  steps dastin in wait
  show dastin at Right front_sly
  camera start
  dastin (front_sly): LADIES and gentlemen! And moth! For ONE NIGHT ONLY, owing to a bridge! #73
  show selka right_idle
  dastin (front_laugh): Baffler of magistrates! Despair of professors! DASTIN, the UNACCOUNTABLE! #74
  introduce dastin
  > He holds for applause. The fridge hums. #75
  dastin (front_idle): A thin house. No matter. What is this behind your ear, proprietor? It is a FLYER! #76
  barista: What can I get you? #77
  dastin (front_sly): The drink that bears my trade's dark name! #78
  dastin: First, {hint}coffee{/hint}, black as the inside of a hat! #79
  dastin (front_think): Next, a {hint}cold green leaf{/hint}, to misdirect the tongue! And while it looks the other way... #80
  dastin (front_laugh): ...from NOWHERE! {hint}Honey{/hint}! #81
  dastin (front_sly): The {hint}black{/hint}! The {hint}green{/hint}! The {hint}gold{/hint}! Take your time; I shall vamp. #82
  brew Brew6-3

block SpecificOrder6-3
  cutin
  show dastin front_drink cup wait
  dastin (front_laugh): BLACK MAGIC! I knew it was coming and I STILL did not see the honey! #83
  dastin (front_smile): You have good hands. I say that to nobody. #84
  jump Chapter6-4

block CorrectOrder6-3
  cutin
  show dastin front_drink cup wait
  dastin (front_think): The coffee! The mint! The audience leans forward! And the finale... #85
  dastin (front_sigh): ...is still in the van. It is honey, and it comes last. A promising first half. #86
  jump Chapter6-4

block NotSoCorrectOrder6-3
  cutin
  show dastin front_drink cup wait
  dastin (front_angry): Coffee, with NO misdirection! Without the mint one sees straight up the sleeve! #87
  jump Chapter6-4

block WrongOrder6-3
  cutin
  show dastin front_drink cup wait
  dastin (front_angry): Is THIS my card? It is NOT my card! It is not even from the coffee pack! #88
  dastin (front_sigh): I have died in better rooms than this, but seldom by the cup. #89
  jump Chapter6-4

block Chapter6-4
  autosave
  dastin (front_idle): I seek a young person. So high. Pink. Chiefly hat. Answers to "sorry". #90
  barista: She was in a few nights ago. #91
  dastin (front_worried): She does the show and she is GONE. Seven years we have had chips after. Seven years! #92
  dastin (front_sad): I bought two lots last night. Out of habit. I had to vanish one in the ordinary way. #93
  selka (right_idle): Have you had a row? #94
  dastin (left_angry): We have had a CHANDELIER. #95
  dastin (front_think): Wires, she says. Madam, I have been over that ceiling with a toothbrush. #96
  dastin: There are no wires. #97
  dastin (front_idle): Which leaves but one explanation. #98
  barista: Yes? #99
  dastin (front_sad): She has thought of a method that I cannot see. My own pupil. At twenty-two. #100
  selka (right_worried): That's... one explanation. #101
  dastin (front_smile): I was so proud that I had to go and sit in the cabinet. #102
  dastin (front_worried): And then I thought: she will want to be in front. And who will hand her things? #103
  dastin (front_sad): I have seen them, you know. Old men in spangles, holding the hoop. #104
  merrin (right_idle): You could ask her what she... #105
  dastin (left_surprised): ASK? Sir, one never asks how it is done! #106
  merrin (right_sad): No. No, I wouldn't either. #107
  barista: Suppose there were no method. #108
  dastin (front_laugh): Real, you mean? The GIFT? Ha! No. She would have told me. #109
  dastin (front_idle): She knows what I... She would have told me. #110
  selka (right_think): Would it be so bad? Half this town can do something. I turn into a seal. #111
  dastin (left_idle): I am the seventh son of a seventh son, madam. #112
  dastin: They had the robe made before I was born. #113
  dastin (front_sad): My brothers talk to bees. Gerald can find water. #114
  dastin: He finds it in other people's kitchens. #115
  dastin: They tested me at five, at nine, at twelve. A candle on a table. #116
  dastin: "Just make it flicker, dear." #117
  dastin (front_sly): At thirteen it went OUT. Mother wept. There was a ham. #118
  merrin (right_smile): Oh, how lovely, so you did have... #119
  dastin (left_idle): I had a length of rubber tube, sir, and I had practised for a year. #120
  dastin (front_sad): They found it during the pudding. #121
  dastin (front_angry): So! I have never ONCE been magic, and I have amazed four million people. By HAND! #122
  dastin (front_worried): It is a good boast. It only works so long as nobody I love can do the other thing. #123
  sfx tram-bell
  sfx door-bell
  steps tamber in run wait
  show tamber at MiddleRight front_laugh
  camera auto
  tamber (left_laugh): Selka, my love, I've done it, I've filled my whole length of roll, #124
  tamber: it's coming out of the doors! #125
  sfx paper
  selka (right_surprised): Tamber! There must be four hundred here! #126
  tamber (left_smile): And I've punched every one so it's official. #127
  sfx ticket-punch
  selka (front_think): "Tamber." Good. "Mrs L. Tamber." ..."The Driver." "A Well-Wisher, With Ears." #128
  tamber (left_huh): Well, I felt it more on some days. #129
  selka (right_sigh): You've signed it four times. If they find one fake they can throw out the lot. #130
  tamber (left_worried): They're none of them fake, I meant it every time! #131
  dastin (left_sly): Madam. The offending signatures. Show them to the audience. Now, where were they? #132
  sfx paper
  selka (right_surprised): They're gone. It's not even cut. How did you... #133
  dastin (left_smile): Thirty-one years, and a small pair of scissors. #134
  show selka right_smile
  merrin (right_smile): That was wonderful. #135
  dastin (front_surprised): ...Was it? It is only work. #136
  merrin (right_worried): Mr Dastin, how do you... when they're all looking, and you have to open your... #137
  dastin (left_think): Stage fright? I am sick before every performance. It is how I know the time. #138
  merrin (right_surprised): But you're so loud. #139
  dastin (left_sly): HE is loud. The Unaccountable. I merely stand inside him and work the arms. #140
  merrin (right_idle): And if there's something you want to say yourself? #141
  dastin (front_think): ...It has not come up. #142
  tamber (right_sly): You're Nadja's Mr Dastin, #143
  tamber: she rides round and round with me after the show, poor scrap. #144
  dastin (left_worried): Round and ROUND? Has she a coat? #145
  tamber (right_smile): She's got your old hat on her knee and she's practising telling it something. #146
  dastin (front_sad): Her notice, I expect. #147
  selka (left_sly): There's a lot of it about. You two should start a club, and not turn up. #148
  sfx barge-horn
  dastin (front_idle): My cue! If she comes, proprietor, say that I was in tremendous form. #149
  choice Tremendous. I'll tell her. -> Chapter6-5a #150
  choice I'll say you bought two lots of chips. -> Chapter6-5b #151

block Chapter6-5a
  barista: Tremendous. I'll tell her. #152
  show selka right_smile
  dastin (front_smile): Capital! #153
  dastin (front_worried): You might let slip about the chips. As if I had begged you not to. #154
  jump Chapter6-6

block Chapter6-5b
  barista: I'll say you bought two lots of chips. #155
  show selka right_smile
  dastin (front_sad): ...Yes. That might be the better notice. #156
  dastin (front_idle): Hers had the scraps on. She will understand the significance. #157
  jump Chapter6-6

block Chapter6-6
  tamber (right_smile): Come on, I'll run you to the Limpet, you can do the one with the ticket. #158
  steps dastin out
  hide dastin fade 0.5 wait
  steps tamber out
  hide tamber fade 0.5 wait
  sfx door-bell
  camera auto
  selka (left_idle): Come on, Himself. I'll wind you over. You can do Long Tom for me on the stairs. #159
  merrin (right_worried): Do you think it went well? The rehearsal? #160
  selka (left_smile): You said her name. It's one more word than I've managed about anything. #161
  steps selka out
  hide selka fade 0.5 wait
  steps merrin out
  hide merrin fade 0.5 wait
  sfx door-bell
  camera start
  animate span lower nowait
  > Later, you find the nine of hearts under the cake stand. #162
  > It has a tip folded inside it. #163
  endday

last-id 163
