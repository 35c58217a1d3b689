// Night 4. Vosk orders for himself and quarrels with Wenna across Selka. Oduna remembers tea.

block Newspaper
  newspaper
  stop

block Chapter4-1
  newspaper hide
  autosave
  music moon-calendar
  sfx door-bell
  steps vosk in wait
  show vosk at MiddleLeft front_idle
  camera auto
  vosk (front_idle): Good evening. I will have what she is having. #1
  barista: She isn't here, Inspector. #2
  vosk (left_surprised): ... #3
  vosk (front_worried): She was directly behind me. No. She was detaining a soprano. #4
  vosk: I went on with the umbrella. #5
  barista: You could order something of your own. #6
  vosk (front_angry): On what basis? #7
  barista: Whatever you like. #8
  read-affection vosk
  if affection >= 4
    vosk (front_think): You made an accurate copy on the last occasion. #9
    vosk: I suppose you may be trusted with an original. #10
  else
    vosk (front_angry): On the last occasion you could not produce the same drink twice. #11
    vosk: And now you want invention. #12
  end
  vosk (front_think): I have not been asked to like anything since the old king. Allow me a moment. #13
  vosk (front_idle): When I was on the Customs House roof, a chest burst on the quay. #14
  vosk: Green tea. In the rain. #15
  vosk: The same afternoon they dropped a sack of ginger in it. The steam came up all day. #16
  vosk (front_think): I was a waterspout at the time and could not comment. But I recall not minding. #17
  vosk (front_idle): Very well. {hint}Green tea{/hint}, with {hint}ginger{/hint}. And I am stone, so it must be {hint}very warm{/hint}. #18
  vosk (front_angry): If one measure of ginger does not reach the top of the gauge, {hint}apply a second{/hint}. #19
  vosk (front_idle): In summary: {hint}green tea{/hint}, and {hint}as much ginger as the cup will lawfully hold{/hint}. #20
  brew Brew4-1

block SpecificOrder4-1
  cutin
  show vosk front_drink cup wait
  vosk (front_surprised): It has reached my feet. Nothing has reached my feet since 1961. #21
  vosk (front_smile): Green tea and two gingers. I find no irregularity whatever. #22
  jump Chapter4-2

block CorrectOrder4-1
  cutin
  show vosk front_drink cup wait
  vosk (front_think): The goods are as described. The temperature got as far as my collar and turned back. #23
  vosk (front_idle): A second ginger was authorised. However, I shall pass it. #24
  jump Chapter4-2

block WrongOrder4-1
  cutin
  show vosk front_drink cup wait
  vosk (front_angry): I make one application in sixty years, and it is for green tea with ginger. #25
  vosk (front_idle): This is refused entry. You have the right of appeal, and I suggest that you use it. #26
  show vosk front_idle nocup
  autosave
  vosk (front_angry): For the record: {hint}green tea, ginger, and ginger{/hint}. #27
  brew Brew4-1-1

block SpecificOrder4-1-1
  cutin
  show vosk front_drink cup wait
  vosk (front_smile): Appeal upheld. I am warm to the plinth. The first cup will remain on your file. #28
  jump Chapter4-2

block CorrectOrder4-1-1
  cutin
  show vosk front_drink cup wait
  vosk (front_sigh): Green tea and ginger, tepid. Admitted on compassionate grounds. #29
  jump Chapter4-2

block WrongOrder4-1-1
  cutin
  show vosk front_drink cup wait
  vosk (front_angry): A repeat offence. This is what comes of wanting things. I shall not try it again. #30
  jump Chapter4-2

block Chapter4-2
  autosave
  vosk (front_think): There was a third smell that day, now that I review it. A kind of bark. #31
  barista: There's cinnamon coming tomorrow. #32
  vosk (front_idle): I did not say that I was interested. I merely note the date. #33
  barista: How did you get from the roof to the Customs? #34
  vosk (front_idle): I had been looking down into the yard for a hundred and forty years. #35
  vosk: One notices things. #36
  vosk: One morning a man declared six barrels, and I said, "Seven." #37
  vosk (front_smile): There was some screaming. But it was seven. They had me in uniform by Lent. #38
  barista: Do you miss it? #39
  vosk (front_think): I miss knowing what everything was. It came in, one looked it up, it had a rate. #40
  vosk (front_sad): In private life things arrive with no paperwork at all. They stay for years. #41
  sfx door-bell
  steps selka in wait
  show selka at MiddleRight front_smile
  camera auto
  sfx paper
  selka (front_smile): Two hundred and forty names! It's twenty feet long. I've been wearing it as a scarf. #42
  selka (left_sly): Inspector! You look like a man who enjoys signing things. #43
  vosk (right_idle): I do. I shall not be signing that. #44
  selka (left_surprised): ...Right. I'll need a drink for this. #45
  selka (front_think): {hint}Coffee{/hint}. Then some of that {hint}ginger{/hint} I can smell on him, so I can fight fair. #46
  selka (front_idle): Then {hint}milk last{/hint}, to stop me saying anything I'd have to write a letter about. #47
  selka (front_sly): {hint}Coffee{/hint} to wake me, {hint}ginger{/hint} to fire me up, {hint}milk{/hint} to calm me down. In that order. #48
  brew Brew4-2

block SpecificOrder4-2
  cutin
  show selka front_drink cup wait
  selka (front_chill): Ginger Latte. Kick, punch, apology. I feel ready for public life. #49
  jump Chapter4-3

block CorrectOrder4-2
  cutin
  show selka front_drink cup wait
  selka (front_think): Coffee and milk, good. The ginger's not in the middle where I left it. #50
  selka (front_smile): I'll be reasonable, then. What a waste of an evening. #51
  jump Chapter4-3

block NotSoCorrectOrder4-2
  cutin
  show selka front_drink cup wait
  selka (front_dude): Coffee, and no milk to hold my coat. Whatever I say next is on you. #52
  jump Chapter4-3

block WrongOrder4-2
  cutin
  show selka front_drink cup wait
  selka (front_dude): I'm about to debate a rock, and you've sent me in without coffee. #53
  jump Chapter4-3

block Chapter4-3
  autosave
  sfx door-bell
  steps wenna in wait
  show wenna at Right front_pissed
  camera auto
  wenna (front_pissed): He's labelled the kettle. #54
  selka (right_smile): Evening, Wenna. How's the visit? #55
  wenna (left_idle): Lot ninety. "Kettle, distressed." Had a sticker on my own boots by dinner. #56
  barista: Has he been in the shed yet? #57
  wenna (front_idle): Does everything round it. Like a dog with a bath. #58
  wenna (front_idle): Went in myself, last night. Tried to hang the last plank. #59
  selka (right_think): On your own? #60
  wenna (left_idle): Need a body inside, holding an iron to the nail. Used a sack of sand. #61
  selka (right_idle): And? #62
  wenna (left_sad): Sack doesn't knock back. Split twelve foot of larch. #63
  selka (right_idle): I could hold an iron. So could anyone. #64
  wenna (left_idle): So could anyone. That's what I told Mam. Every year. #65
  read-affection wenna
  if affection >= 5
    wenna (front_idle): Slept, after your last one. First time since August. Thought you'd want telling. #66
  elif affection >= 3
    wenna (front_think): That thing you gave me before. Wasn't cocoa. Been wondering what it was for. #67
  else
    wenna (front_pissed): Counted every knot in my ceiling, after your coffee. Ninety-one. #68
  end
  wenna (front_sigh): Cocoa. Been a day of bits and pieces. Want something that's {hint}one thing right through{/hint}. #69
  wenna (front_idle): {hint}Chocolate. No joins{/hint}. #70
  brew Brew4-3

block SpecificOrder4-3
  cutin
  show wenna front_drink cup wait
  wenna (front_smile): Solid. Three of chocolate, cut from the one tree. #71
  wenna (front_idle): Shoulders have come down. Didn't know they were up. #72
  jump Chapter4-4

block CorrectOrder4-3
  cutin
  show wenna front_drink cup wait
  wenna (front_think): Chocolate. Something scarfed on after. Can feel the seam. #73
  wenna (front_idle): It'd float. #74
  jump Chapter4-4

block WrongOrder4-3
  cutin
  show wenna front_drink cup wait
  wenna (front_pissed): Not even chocolate underneath. #75
  wenna (front_idle): Get him to put a sticker on it. #76
  jump Chapter4-4

block Chapter4-4
  autosave
  music ninth-lift
  selka (right_idle): Sign my scarf? The Inspector won't. #77
  sfx paper
  wenna (left_idle): Why won't he? #78
  vosk (right_idle): Because it is addressed to nobody, cites nothing, and is printed on a receipt. #79
  vosk: And because the Board is in the right. #80
  vosk: Harbour Act, section forty. It may fix any span. #81
  wenna (left_pissed): Know what the headroom is? Welded? #82
  vosk (right_idle): Eleven feet at high water. #83
  wenna (left_angry): My yard's upriver. Know how tall a mast is? #84
  selka (front_worried): I'm just going to move my cup. #85
  comic comicPanelLayoutVoskSelkaWenna
  vosk (right_angry): Masts may be lowered. There is a leaflet. #86
  wenna (left_angry): Three hundred boats Mam sent under that bridge. Standing up. #87
  vosk (right_angry): Sentiment is not a vessel within the meaning of the Act! #88
  wenna (left_angry): Act's never been wet. #89
  selka (front_worried): I think what we're all saying is... #90
  vosk (right_angry): If every rule gave way to whoever was saddest, madam, there would be no rules! #91
  wenna (left_angry): Good. #92
  vosk (right_angry): It is NOT good! I have seen a port without them! It was run by the largest man! #93
  wenna (left_pissed): Sat on a roof half your life. Watched other folk work. #94
  vosk (right_angry): I was DRAINING it! #95
  wenna (left_angry): Never made a thing in your life. #96
  vosk (right_surprised): I made one thing! #97
  wenna (left_idle): What? #98
  vosk (right_worried): ...That is not before this hearing. #99
  selka (front_dude): Could I have my ears back? I only need them for work. #100
  comic close
  sfx door-bell
  sfx tuning-fork wait 2
  show oduna at Left right_frown
  camera start
  oduna (right_frown): That is an A. You were both somewhat under it. #101
  show vosk left_worried
  show wenna front_idle
  oduna: I could hear you from the barrier. #102
  show selka left_worried
  show wenna left_idle
  oduna: I was told that a gargoyle was shouting, and I said no. #103
  vosk (left_sad): Madam, I... #104
  oduna (right_frown): I said, it cannot be mine. #105
  vosk (front_sad): ... #106
  vosk (right_sad): Ms Garrow, I withdraw the leaflet. #107
  wenna (left_idle): Shouldn't have said that about the roof. It's a dry building. #108
  vosk (right_idle): Your mother once brought a dinghy through my shed with a false bottom. #109
  wenna (left_think): Never told me that. What was in it? #110
  vosk (right_smile): Nothing. She wished to see whether I could find the joint. I had it eight days. #111
  wenna (left_idle): Did you? #112
  vosk (right_idle): I did not. It is the finest thing that I ever failed to seize. #113
  wenna (front_smile): ...Hm. #114
  oduna (right_smile): There. That was very nearly a chord. #115
  show wenna left_smile
  selka (left_idle): Inspector, straight answer. If I get nine thousand names, what happens? #116
  vosk (right_idle): The petition is received. #117
  selka (left_think): And then? #118
  vosk (right_sad): That is what happens to it. #119
  selka (front_sad): Oh. #120
  vosk (right_idle): I take no pleasure in it. I have been through the Act three times, looking for a hole. #121
  selka (left_surprised): You have? #122
  vosk (front_angry): Recreationally. There is none. It overrides everything but the Ferry Charter. #123
  show selka left_idle
  wenna (left_think): What's that say? #124
  vosk (right_idle): Nobody knows. It was kept aboard the ferry, in a tin. #125
  vosk: The ferry has been lost since 1910. #126
  sfx cup-down
  selka (front_think): {$barista_name}? You've been drying that same cup for a while. #127
  barista: It's a very wet cup. #128
  selka (left_think): But if somebody found this tin. It might say we can keep the bridge? #129
  vosk (right_idle): It might say that the ferryman is entitled to a bucket of eels. #130
  vosk: I counsel against hope. #131
  oduna (right_idle): He always does. He is very sound on it. #132
  selka (front_sigh): Well, I'm going to get nine thousand anyway. They can receive it till their arms ache. #133
  wenna (left_idle): Give us a length for the timber yard. I'll walk you out. #134
  selka (right_idle): Did he really not come at all? Your brother? When she was ill? #135
  wenna (left_idle): I rang him. Six o'clock, the day of. #136
  selka (right_idle): Well, then. You did your part. #137
  wenna (front_sad): Six o'clock, I rang. #138
  wenna (front_pissed): Are we going or not? #139
  steps selka out
  hide selka fade 0.5 wait
  steps wenna out
  hide wenna fade 0.5 wait
  sfx door-bell
  camera auto
  music moon-calendar
  oduna (right_idle): Now that we are quiet. I have had a recollection, and it came from a stain. #140
  oduna (front_idle): I wore this shawl that night. I took it to the window today and found the mark. #141
  oduna (front_smile): I have spent my life in church halls. I know a {hint}tea{/hint} stain when I see one. #142
  barista: Black or green? #143
  oduna (front_idle): {hint}Black tea{/hint}, certainly, and it was {hint}the foundation{/hint}. What stood on it I cannot say. #144
  oduna (front_think): We can hardly be further off than we were with the coffee. #145
  oduna (front_idle): {hint}Black tea first{/hint}, then. The other two I leave to your instinct. #146
  brew Brew4-4

block SpecificOrder4-4
  cutin
  show oduna front_drink cup wait
  oduna (front_surprised): ... #147
  oduna (front_worried): What did you... No. Do not tell me. One does not find it at the second attempt. #148
  oduna (front_think): My hands are shaking. #149
  oduna: I shall go home and see whether I still believe it in a day or two. #150
  jump Chapter4-5

block CorrectOrder4-4
  cutin
  show oduna front_drink cup wait
  oduna (front_smile): Yes. Tea. That is the bass line; I should know it anywhere. #151
  oduna (front_think): The upper parts are strangers. But we have the key, and that is an evening well spent. #152
  jump Chapter4-5

block WrongOrder4-4
  cutin
  show oduna front_drink cup wait
  oduna (front_frown): I brought you one fact. I carried it here in the rain. #153
  oduna (front_idle): Black tea, at the bottom. We shall take it from the same place next time. #154
  jump Chapter4-5

block Chapter4-5
  autosave
  vosk (left_worried): Might I inspect the dregs, madam? #155
  oduna (right_think): You have a cup of your own, Inspector. I saw it with some astonishment. #156
  vosk (left_idle): It was an emergency. #157
  oduna (right_smile): And what is it that you like? I have often wondered. #158
  vosk (left_worried): It is of no consequence. The dregs, if you please. #159
  > He holds her cup under his nose with his eyes shut, #160
  > like a man trying to recall a name. #161
  vosk (front_sad): I cannot tell. It was so long ago, and I had a cold. #162
  oduna (right_think): What was? #163
  vosk (left_surprised): My training. In dregs. #164
  oduna (right_sly): I see. #165
  oduna (right_idle): What was the one thing you made? I heard that from the barrier also. #166
  vosk (left_idle): A pipe rack. #167
  oduna (right_think): You do not smoke. #168
  vosk (left_sigh): It was not a success. #169
  sfx barge-horn
  oduna (front_smile): Saved by the tide. Good night, {$barista_name}. Come along, mine. #170
  steps oduna out
  hide oduna fade 0.5 wait
  sfx door-bell
  camera auto
  vosk (front_surprised): ... #171
  vosk (front_worried): She meant it in the sense of "my neighbour". #172
  barista: I expect so. #173
  steps vosk out
  hide vosk fade 0.5 wait
  sfx door-bell
  camera start
  animate span lower nowait
  > He has left the umbrella. He goes all the way across the bridge without noticing. #174
  endday

last-id 174
