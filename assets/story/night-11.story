// Night 11. Full moon. Selka lifts early, the Garrows decide, and Ombrith comes through the door.

block Newspaper
  newspaper
  stop

block Chapter11-1
  newspaper hide
  autosave
  ambience harbour loop
  music unfinished-boat
  animate span raise nowait
  sfx bridge-bell wait 2
  > The bridge bell. You look at the clock, and then you tap the clock. #1
  > It is twenty to ten. #2
  sfx door-bell
  steps corvel in wait
  show corvel at Right front_worried
  camera auto
  sfx paper
  corvel (front_worried): It's gone up! I had allowed twenty minutes for dithering, and it's gone {i}up{/i}! #3
  corvel (front_sigh): I was to meet Wenna at the yard. Now she's stuck on this side too. #4
  corvel: I saw her plait in the crowd. #5
  barista: What have you brought? #6
  corvel (front_idle): In this hand, the bank's deed of sale. Under this arm, nineteen tubes. #7
  corvel: I'm a sort of allegory. #8
  barista: Which is heavier? #9
  corvel (front_think): The deed's four grams. I keep having to change hands. #10
  corvel (front_idle): It's a good offer, you know. #11
  corvel: A man who wants to put up flats and call them The Boatyard. #12
  corvel (front_sigh): She'd never have to be cold again. I did do the sums with love. #13
  corvel: It doesn't show, in sums. #14
  barista: And were you sick? Selka said it helps. #15
  corvel (front_smile): Twice. Once at the sight of the gate, and once for luck. #16
  read-affection corvel
  if affection >= 8
    corvel (front_idle): I don't think I'd have got this far, you know, #17
    corvel: without somewhere that keeps getting me right. #18
    corvel (front_think): One begins to feel that one might be the genuine article. #19
  else
    corvel (front_sad): I don't feel very well prepared. #20
    corvel: I've been handed so many things lately that weren't quite it. #21
    corvel (front_think): One starts to assume that one has asked wrongly. #22
  end
  corvel (front_sad): I went into the shed today. I only got as far as the smell. #23
  corvel (front_think): Could you do it in a cup? I'd like to get used to it. #24
  corvel: {hint}Green timber{/hint}, stacks of it. {hint}Twice over{/hint}. #25
  corvel (front_idle): {hint}Two of what goes in pond{/hint}, no milk, and a {hint}curl of sweet bark{/hint} off the plane. #26
  brew Brew11-1

block SpecificOrder11-1
  cutin
  show corvel front_drink cup wait
  corvel (front_surprised): Oh, that's the shed. That's the shed at four o'clock, with the door open. #27
  corvel (front_smile): Shin Genmaicha, the trade calls it. I could very nearly walk in. #28
  jump Chapter11-2

block CorrectOrder11-1
  cutin
  show corvel front_drink cup wait
  corvel (front_think): Green tea and cinnamon. It's the shed, but someone's moved the timber. #29
  corvel: Two greens, then the bark. #30
  corvel (front_smile): I can see it from here, at any rate. #31
  jump Chapter11-2

block NotSoCorrectOrder11-1
  cutin
  show corvel front_drink cup wait
  corvel (front_think): The timber's there. No shavings, though; no cinnamon. A shed where nobody's working. #32
  corvel (front_sad): Which is accurate, I suppose. #33
  jump Chapter11-2

block WrongOrder11-1
  cutin
  show corvel front_drink cup wait
  corvel (front_bitter): That's no shed of ours. There's no green tea under it. That's a {i}garage{/i}. #34
  jump Chapter11-2

block Chapter11-2
  autosave
  sfx door-bell
  steps selka in run wait
  show selka at MiddleRight front_laugh
  camera auto
  selka (front_laugh): Evening! Evening, both of you! Evening, other Corvel! I feel {i}fantastic{/i}. #35
  show corvel left_worried
  barista: You lifted early, Selka. #36
  selka (front_chill): Did I? The clock had a lot of hands. Doesn't matter. #37
  selka: Six barges under, can't drop her now. #38
  selka (front_smile): I've read the Charter fourteen times. Nine people, {$barista_name}! #39
  selka: It only needs nine! I am one! #40
  selka (front_think): So if I just do it nine times as much. #41
  corvel (left_worried): When did she last sleep? #42
  barista: Three nights ago. #43
  selka (right_laugh): I had a long blink on the stairs. I met my old teacher. #44
  selka (front_think): Also I've worked out what's wrong with the petition. It's too {i}long{/i}. It should be wide. #45
  corvel (left_worried): Ms Marr, your vest is on over your coat, and then there's another vest. #46
  selka (right_smile): Safety. #47
  barista: Pellow's home, Selka. You can stop listening now. #48
  selka (front_worried): I know. I know she is. I lay down, and I could hear the bridge not being watched. #49
  selka (front_sleepy): There's a little seal sitting on the cake. Don't look. He's shy. #50
  selka (front_idle): Anyway. Espresso. Coffee, coffee, coffee. I've got to wind her down in an hour. #51
  barista: Somebody else could do that. #52
  selka (front_angry): Nobody else touches it. Somebody else touched it {i}once{/i}. #53
  selka (front_sad): If I shut my eyes, someone goes up there instead of me. #54
  selka: So just give me the coffee. Please. #55
  > Her hands are shaking so hard that the stool ticks. #56
  > She watches the machine, not you. #57
  corvel (left_worried): I don't like to interfere, but {hint}I shouldn't give that woman coffee{/hint} for any money. #58
  selka (front_dude): I'm the customer. Espresso. {hint}I do not need to sleep{/hint}. Tell the little seal. #59
  brew Brew11-2

block SpecificOrder11-2
  cutin
  show selka front_drink cup wait
  selka (front_surprised): THERE we go. Oh, that's gone straight to the eyelids. They've locked. #60
  selka (front_laugh): You're a true friend. You do what I say. #61
  selka: I'm going to go and stand by the handle and {i}vibrate{/i}. #62
  steps selka out run
  hide selka fade 0.5 wait
  sfx door-bell
  camera auto
  corvel (front_worried): It was what she ordered. I've said that myself, after some very bad sales. #63
  jump Chapter11-3

block CorrectOrder11-2
  cutin
  show selka front_drink cup wait
  selka (front_think): You've cut it with something. Sneaky. But there's coffee at the bottom, I can hear it. #64
  selka (front_chill): That'll hold me up for an hour. Like a nail holds up a coat. Back to work! #65
  steps selka out
  hide selka fade 0.5 wait
  sfx door-bell
  camera auto
  corvel (front_worried): She has just said good night to the hat stand. #66
  jump Chapter11-3

block WrongOrder11-2
  cutin
  show selka front_drink cup wait
  selka (front_dude): This isn't coffee. #67
  barista: No. #68
  selka (front_angry): I {i}asked{/i} you. I said please. #69
  selka: You're supposed to be the one thing that... it's warm, though. #70
  selka (front_sleepy): That's a dirty trick. I'm going to be so angry. Wake me at... don't let anybody... #71
  barista: Nobody will be up there alone. I promise. #72
  selka (front_sleepy): ...Two of them, then. And tell them to lift with their legs. #73
  hide selka fade 1 wait
  camera auto
  > You put her on the flour sacks in the back room, under her own coat. #74
  > She is already snoring. #75
  jump Chapter11-3

block Chapter11-3
  autosave
  sfx door-bell
  steps wenna in wait
  show wenna at Left front_idle
  camera auto
  wenna (right_idle): You've got the paper. #76
  corvel (left_worried): I have several. Wenna, before we... #77
  wenna (right_think): What's up with Selka? Passed me this afternoon. Called me Your Honour. #78
  barista: It's in hand. One way or the other. #79
  corvel (left_worried): Wenna, I've something to show you, and I should like you to put down the mallet. #80
  wenna (right_idle): It's just a mallet. I was holding it when I left. #81
  corvel (left_worried): Even so. #82
  sfx cup-down
  wenna (front_idle): Drink first. #83
  wenna (front_sad): Cleared her bench today. Her mug was on it. Still had the ring in. #84
  wenna (front_think): Had a stick of something in it. Stirred with that. Then marked planks with it. #85
  wenna (front_idle): Never had it her way. Thought it was soft. #86
  wenna (front_sad): Do me hers. {hint}Cocoa{/hint}. {hint}Milk{/hint}. {hint}Brown stick{/hint}. #87
  brew Brew11-3

block SpecificOrder11-3
  cutin
  show wenna front_drink cup wait
  wenna (front_sad): Spiced Lady. She'd have hit you if you called it that. #88
  wenna (front_smile): It is soft. Sixty years, she was drinking this. The old fraud. #89
  jump Chapter11-3-1

block CorrectOrder11-3
  cutin
  show wenna front_drink cup wait
  wenna (front_think): Cocoa and the stick. Milk goes between. But that's her, near enough. #90
  wenna (front_sad): Like seeing her coat on someone. #91
  jump Chapter11-3-1

block NotSoCorrectOrder11-3
  cutin
  show wenna front_drink cup wait
  wenna (front_idle): Cocoa. No stick. That's mine, not hers. #92
  wenna (front_sigh): Maybe as well. #93
  jump Chapter11-3-1

block WrongOrder11-3
  cutin
  show wenna front_drink cup wait
  wenna (front_pissed): One thing, I asked. Cocoa, like Mam's. #94
  wenna (front_idle): Right. Let's get it signed. #95
  jump Chapter11-3-1

block Chapter11-3-1
  autosave
  sfx paper
  > He does not make a speech. #96
  > He unrolls all eighteen, in order, down the length of the counter. #97
  wenna (front_surprised): ... #98
  wenna (right_idle): That's her writing. #99
  corvel (left_sad): One a year. I didn't open them until last week. #100
  wenna (front_sad): I asked her. I was cutting up her dinner, and I asked her. #101
  wenna: She said it was all in her head. #102
  wenna (front_think): "W." and "C." That's why the tiller. #103
  wenna (front_sad): I thought she'd gone soft in the head. I told the doctor about that tiller. #104
  corvel (left_idle): It's a very beautiful piece of design. #105
  corvel: It's the only one she ever did that needs anybody. #106
  wenna (front_idle): "Holder-on wanted." #107
  wenna (front_sad): I'd have held. I said, every spring. I said, I'll get in and you hammer. #108
  corvel (left_sad): What did she say? #109
  wenna (front_idle): Said I'd the wrong shape of head. #110
  wenna (right_pissed): Nineteen years I was in the next room. And she was building it for you. #111
  branch CustomBranch11-WennaCorvel

block Chapter11-3-1a-MaxAll
  corvel (left_idle): Look at sheet nine. Your thwart. She's redrawn it, there, two inches lower. #112
  corvel (left_sad): That's the year you did your knee. She's altered it seven times. Mine's never changed. #113
  corvel: She only had me from memory, Wenna. She was measuring you every day. #114
  wenna (front_sad): ...Thought she was just staring. #115
  corvel (left_worried): There's something else. I did come. In August. #116
  corvel: I was at that barrier, and it came down, #117
  corvel (left_sad): and the light had gone off upstairs, and I went home. #118
  corvel: If I had caught the earlier train... #119
  wenna (right_idle): No. #120
  corvel (left_sad): I know. I don't ask you to... #121
  wenna (right_angry): No. Shut up. Wouldn't have mattered what train. #122
  camera close Left
  wenna (front_sad): She went at noon. #123
  wenna: I sat with her. Then I did the floor. Then at six I rang you and said come now. #124
  wenna (front_sad): Wanted you to run. Wanted you to run, and be too late, and have that. #125
  wenna: It was me put the light off. Saw you from the window. Lost my nerve. #126
  camera start
  corvel (left_surprised): You saw me. #127
  wenna (right_sad): No umbrella. Daft sod. #128
  corvel (left_sad): That is the worst thing anyone has ever done to me. #129
  wenna (right_sad): Yes. #130
  corvel (left_idle): And I let you bury her on your own. I should say they were a pair. #131
  corvel: It's rare to get a pair. #132
  > Wenna looks at the counter. Then she raps on it with a knuckle, four times. #133
  sfx cup-down
  > It takes him a moment. He knocks four back. #134
  show corvel left_sad
  hide corvel wait
  show corvel at MiddleRight left_smile cup
  camera auto
  corvel (left_idle): I own eleven hundred shiny objects. #135
  corvel: They'd about clear the bank, if someone good sold them. #136
  wenna (right_idle): You like those. #137
  corvel (left_smile): I did think so. #138
  wenna (right_smile): I'll steam a plank. Six tomorrow. Bring knees. #139
  arc WennaCorvelArcGoodEnding
  photo wenna 1
  photo corvel 1
  jump Chapter11-4

block Chapter11-3-1b-MaxOne
  corvel (left_sad): For both of us, I think. It takes two to sail her. #140
  wenna (right_idle): Then she should have said. To both of us. #141
  corvel (left_worried): Yes. Wenna, about August. There's a thing I ought to... #142
  wenna (right_sad): Aye. I've one of those. #143
  > They both wait. It is the kind of gap that one more good evening might have closed. #144
  corvel (front_sigh): ...It was a very wet month. #145
  wenna (front_idle): It was. #146
  wenna (right_idle): I'm fifty-eight. I can't carry that yard, and I can't carry her. Give us the pen. #147
  corvel (left_sad): I'll see that it goes to somebody who builds. And the drawings should be yours. #148
  wenna (right_idle): Half. You have the ones where she couldn't draw. #149
  corvel (left_smile): Thank you. They're the rarer. #150
  corvel (front_worried): The catalogue wants a picture of the vendors. #151
  corvel: Would you mind, {$barista_name}? We needn't smile. #152
  show wenna front_idle
  show corvel front_idle
  sfx camera-flash
  flash
  comic comicPanleLayoutWennaCorvel
  > They stand a plank's width apart. She has moved in a little, and he has not noticed. #153
  comic close
  wenna (right_idle): You could write. Midwinter or so. #154
  corvel (left_idle): Would you open it? #155
  wenna (right_smile): Same day. #156
  arc WennaCorvelArcNormalEnding
  jump Chapter11-4

block Chapter11-3-1c-NoOne
  corvel (left_angry): I didn't ask her to! I didn't even {i}look{/i}! #157
  wenna (right_angry): No. You didn't. Had it all in a cupboard. #158
  corvel (left_angry): And you had {i}her{/i}! Every day! And you've made a sort of medal of it! #159
  wenna (right_pissed): Done? #160
  corvel (front_sad): ...Yes. That was all I had. #161
  wenna (front_idle): Where do I sign. #162
  sfx paper
  > She uses the pencil from behind her ear. He does not tell her that it has to be ink. #163
  corvel (left_sad): The drawings might add two hundred to the hull. #164
  wenna (right_idle): Put them in, then. #165
  corvel (left_worried): I'll send your half at midwinter. I might put a note in. #166
  wenna (front_sad): It's your stamp. #167
  arc WennaCorvelArcNormalEnding
  jump Chapter11-4

block Chapter11-4
  autosave
  music full-moon loop
  sfx howl wait 3
  camera start
  wenna (front_surprised): That's this side of the river. #168
  corvel (front_worried): Oh. There was a tall lady at the barrier, when it went up early. #169
  show wenna front_worried
  corvel: In a shawl. She said, "I see." #170
  corvel (front_surprised): And then she gave me her gloves to hold and walked off very fast. #171
  barista: The bonded store's in Overwater. Both of you, get behind something. #172
  saving off
  sfx slam
  sfx door-bell
  steps ombrith in run wait
  show ombrith at MiddleLeft front_angry
  front ombrith
  phone-block ombrith Chapter11-Phone
  comic comicPanelLayoutOdunaAngry
  sfx growl-1
  show corvel left_worried
  ombrith (front_angry): RRRAAH-rrr, RRRAAH-rrr, RRRAAH-rrr, RRAAAH. #173
  ombrith (front_slam front_angry): HRRN-ga, HRRN-ga, HROO. #174
  comic close
  saving on
  corvel (front_worried): That's common metre. She's growling a {i}hymn{/i}. #175
  wenna (right_idle): Which? #176
  corvel (front_worried): They all fit, that's the point of it! It may be the one about those in peril! #177
  sfx growl-3
  ombrith (right_angry): Grrrn. GRRRN. Shhhrrrp. #178
  corvel (front_surprised): I believe she's telling me that I'm sharp. #179
  wenna (right_idle): Door's off. She could go anywhere. What's she come here for? #180
  show corvel left_worried
  barista: It's where she came last time. #181
  sfx wolf-idle
  ombrith (front_sad): Hrrrm? Hrrrm-hrrm? #182
  > She is nosing along the floor by the third stool, #183
  > looking for a foot to put her chin on. #184
  barista: He isn't here, Ombrith. He's on the other side, with the key. It's only me. #185
  sfx growl-2
  ombrith (front_slam front_angry): RRRAAAAGH! #186
  corvel (front_worried): Nine hundred with the stains. With the claw marks I really couldn't say. #187
  wenna (right_angry): Whatever you're going to do. #188
  > Thirty years ago, in the dark: #189
  > {hint}the bass line, then "there, there", then "how dare you"{/hint}. #190
  show wenna right_pissed
  ombrith (front_angry): {hint}Trrreee{/hint}. {hint}Mrrrlk{/hint}. {hint}Jrrrn-jrrr{/hint}. #191
  brew Brew11-4

block Chapter11-Phone
  ombrith (front_slam front_angry): RRRAH! RRRAH-RRRAH! #192
  resume-pose

block SpecificOrder11-4
  cutin
  show ombrith front_drink cup wait
  phone-free
  sfx wolf-calm
  camera close MiddleLeft offset 0.25 0.2
  ombrith (front_surprised): ...Hhhow. Darrre. You. #193
  ombrith (front_calm): Oh. Herrre I am. #194
  achievement ACH_SERVE_ODUNAHAD_WEREWOLF
  autosave
  music moon-calendar
  camera start
  barista: Good evening, Oduna. #195
  ombrith (front_calm): Good evening. I apologise for the doorrr. Ms Garrow, your left boot is letting in. #196
  wenna (right_surprised): It is. #197
  ombrith (front_smile): I can hearrr it. I can hear the eels. I can hear the bridge cooling. #198
  show wenna right_idle
  ombrith (front_think): And somebody on the far bank is rrreading aloud. Very fast. "Currants. Figs. Prunes." #199
  ombrith (front_sad): To an empty rrroom. He thinks that I am late. His voice is shaking. #200
  ombrith (front_calm): He told me that he went home. #201
  ombrith (front_think): It has stopped. Therrre was a splash. Rather a heavy one. #202
  ombrith (front_calm): I think that I shall go and sit on the ferry steps, and see what comes out. #203
  steps ombrith out
  hide ombrith fade 0.5 wait
  sfx door-bell
  camera auto
  jump Chapter11-5

block WrongOrder11-4
  cutin
  show ombrith front_drink cup wait
  phone-free
  sfx growl-3
  ombrith (front_slam front_angry): PTHAAH! NRRRO! NRRRO, NRRRO, NRRRO! #204
  autosave
  > For an instant somebody looks out of those eyes, like a face at a tram window. #205
  > Then it's gone by. #206
  sfx slam
  > A shelf goes, and two stools. Wenna has Corvel by the collar, under the counter. #207
  barista: Ombrith. The river's that way. You can see all of it, from the steps. #208
  ombrith (front_sad): ...Hrrroo? #209
  steps ombrith out run
  hide ombrith fade 0.5 wait
  sfx door-bell
  camera auto
  sfx howl wait 3
  > She sits at the water's edge and howls at the far bank. #210
  > You can hear the notes going, one by one. #211
  corvel (front_sad): Tea, milk and ginger, wasn't it? I thought she was trying to say so. #212
  wenna (front_idle): Easy from under here. #213
  music slack-water
  jump Chapter11-5

block Chapter11-5
  sfx barge-horn
  wenna (front_idle): That's the turn. #214
  branch CustomBranch11-Selka

block Chapter11-3a-Espresso
  animate span drop speed 0.6 nowait
  sfx bridge-bell wait 2
  corvel (front_worried): There she goes. Is it meant to come down as fast as that? #215
  wenna (front_surprised): No. She's lost count. Brake, girl. {i}Brake{/i}. #216
  sfx slam
  animate span shudder loop nowait
  wait 1
  fade through 0.5 sfx slam
  > Four hundred tons drop the last yard. #217
  > Every cup on the shelf jumps and lands somewhere new. #218
  animate-stop span
  wenna (front_angry): Corvel. Lamp. Now. #219
  steps wenna out run
  hide wenna fade 0.5 wait
  steps corvel out run
  hide corvel fade 0.5 wait
  sfx door-bell
  camera start
  > They find her sitting on the winch house floor, unhurt, #220
  > saying "four hundred and twelve". #221
  > A man with very clean boots is already writing something down. #222
  endday

block Chapter11-3b-Wrong
  barista: She's asleep, and she's staying that way. I promised her there'd be two. #223
  wenna (right_think): Handle's a handle. Four hundred and what? #224
  barista: Twelve. Brake on at four hundred. She says to lift with your legs. #225
  corvel (front_worried): I should say that I have never operated anything. #226
  wenna (right_idle): You count. You're good at that. #227
  steps wenna out
  hide wenna fade 0.5 wait
  steps corvel out
  hide corvel fade 0.5 wait
  sfx door-bell
  camera start
  animate span lower-in-jerks nowait
  sfx bridge-bell wait 2
  > It comes down in jerks, with a thin voice calling the numbers. #228
  > It lands a little crooked, and holds. #229
  > In the back room Selka turns over, says "mackerel" quite distinctly, and sleeps on. #230
  endday

last-id 230
