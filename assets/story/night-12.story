// Night 12. The morning after, at night. Dastin is a cat.

block Newspaper
  newspaper
  stop

block Chapter12-1
  newspaper hide
  autosave
  music ninth-lift
  animate span raise nowait
  sfx bridge-bell wait 2
  > Ten o'clock exactly. You have never heard a bell rung so carefully. #1
  sfx door-bell
  steps selka in wait
  show selka at MiddleRight front_idle
  camera auto
  branch CustomBranch12-Selka

block Chapter12-1a-Coffee
  selka (front_sad): One bearing cracked, two hundred rivets started, and a swan's put in a complaint. #2
  selka (front_idle): Wenna's strapped it up. It'll lift. #3
  selka: The Board's report is forty pages, with a diagram of me. #4
  barista: I shouldn't have given you the coffee. #5
  selka (front_sigh): I'd have bitten you if you hadn't. I wish you'd let me. #6
  selka (front_sad): I was {i}awake{/i}, that's the joke. I had my eyes wide open and I was dreaming through them. #7
  selka (front_idle): Six years I've not let anyone near that handle, in case something happened. #8
  selka: And I happened. #9
  selka (front_sleepy): I got two hours this afternoon, in the Board's waiting room. #10
  selka: Best furniture I've ever met. #11
  jump Chapter12-2

block Chapter12-1b-NoCoffee
  selka (front_angry): Fourteen hours. On {i}flour{/i}. I woke up with "Self-Raising" printed on my face. #12
  barista: It suited you. #13
  selka (front_angry): I ran out there in one boot. I knew what I'd find. #14
  selka: I've always known exactly what I'd find. #15
  selka (front_sad): And it was just down. With buses on it. There was a note on the handle. #16
  sfx paper
  selka (front_idle): "Wants grease. W." And underneath, "Circa 1910, a fine example. C." #17
  selka (front_sad): Somebody else did it, and nobody died. I don't know what to do with that. #18
  selka: I had to sit down on the kerb. #19
  selka (front_sigh): I'm still furious with you. I wanted to say so while I've got the energy. #20
  selka: I've got {i}so{/i} much energy. #21
  jump Chapter12-2

block Chapter12-2
  selka (front_think): I'm not having coffee. Don't make a face. I'd like to try going to sleep on purpose. #22
  selka (front_idle): Dad used to do me one when I'd been in the sea too long. I never asked what was in it. #23
  selka (front_smile): It was {hint}white{/hint}. Then he'd grate {hint}a bit of bark{/hint} on, and it smelled like Christmas. #24
  selka (front_sad): Then he'd do the {hint}sticky spoon{/hint} last, and let me have the spoon. #25
  selka (front_idle): {hint}White{/hint}, {hint}Christmas bark{/hint}, {hint}sticky{/hint}. That's all I've got of it. #26
  brew Brew12-1

block SpecificOrder12-1
  cutin
  show selka front_drink cup wait
  selka (front_sad): Oh, there he is. #27
  selka (front_smile): Bedchamber, he called it. "One Bedchamber for the lady." I'd forgotten he did a voice. #28
  jump Chapter12-3

block WrongOrder12-1
  cutin
  show selka front_drink cup wait
  selka (front_think): No. It's all right, but he's not in it. #29
  selka (front_sad): Milk, cinnamon, honey, maybe? I should have asked. #30
  selka: You always think there's a Tuesday coming. #31
  jump Chapter12-3

block Chapter12-3
  autosave
  photo selka 1
  music moon-calendar
  sfx door-bell
  steps oduna in wait
  show oduna at MiddleLeft front_idle
  camera auto
  selka (left_worried): Mrs Oduna. I lifted early. It was me that... #32
  oduna (right_idle): Twenty minutes. I know; I was looking at my watch when it grew fur. #33
  branch CustomBranch12-Oduna

block Chapter12-1a-Odunahad
  oduna (right_smile): I had prepared some remarks on punctuality. I find that I must thank you instead. #34
  oduna (front_smile): And you, {$barista_name}. I had the whole night. I saw the moon. #35
  oduna: It is rather small, for all that fuss. #36
  barista: What came out of the river? #37
  oduna (front_idle): At ten past one, a hat. Then the remainder of the Inspector. #38
  oduna: He had walked along the bottom. #39
  oduna (front_smile): He had a perch in his breast pocket, and he was still holding the key. #40
  selka (left_think): But the bridge was down by midnight. #41
  oduna (right_idle): He was by then halfway, and did not like to alter a declared route. #42
  selka (left_surprised): What did he say? #43
  oduna (right_idle): He said, "Madam, you are not in your designated premises." #44
  show selka left_idle
  oduna (right_smile): And I said, "Good evening, Inspector." #45
  oduna (right_sad): He sat down in the mud and made a noise like a drain. #46
  oduna (front_think): I put my chin on his foot. It seemed to be the place for it. #47
  oduna: It fitted remarkably well. #48
  selka (left_smile): And then? #49
  oduna (right_sigh): Then it was dawn, and I was a woman of sixty-six in a shawl, #50
  oduna: and we talked about the hearing. #51
  photo oduna 1
  jump Chapter12-4

block Chapter12-1b-NoOdunahad
  oduna (right_sad): You were ill, my dear, and I cut it fine. We shall not compete for it. #52
  oduna (front_sad): {$barista_name}, I have brought a cheque. I do not know what it is for. #53
  oduna: I should like to be told. #54
  barista: Two stools and a shelf. Nobody was hurt. #55
  oduna (front_frown): The Inspector has a new chip out of his horn. He says that he walked into a bollard. #56
  oduna (front_sad): He was wet through. I believe that he came along the bottom of the river to find me, #57
  oduna: and I believe that I did not know him. #58
  barista: I gave you the wrong cup. I'm sorry. #59
  oduna (front_idle): You stood in front of her and held it out. That makes two people in thirty years. #60
  oduna (front_sad): I have lost the F, and the E is on loan. I shall conduct with my eyebrows. #61
  jump Chapter12-4

block Chapter12-4
  oduna (front_sigh): I should like something for the throat. Our usual tune, but I have been bitten enough. #62
  oduna (front_idle): {hint}Tea{/hint}, then {hint}milk{/hint}, and resolve it on {hint}the sweet bark{/hint} instead. #63
  brew Brew12-2

block SpecificOrder12-2
  cutin
  show oduna front_drink cup wait
  oduna (front_smile): Shai Adeni. The same hymn, in the major. #64
  oduna: How nice to drink something that is only a drink. #65
  jump Chapter12-5

block WrongOrder12-2
  cutin
  show oduna front_drink cup wait
  oduna (front_frown): Tea, milk and cinnamon was the idea. I shall not press it. #66
  oduna (front_sigh): One cannot be severe with a person whose door one has eaten. #67
  jump Chapter12-5

block Chapter12-5
  autosave
  oduna (right_idle): The Inspector has read your Charter, Miss Marr. #68
  oduna: He has had to lie down; he thinks it is sound. #69
  selka (left_think): Did he get to page two? It's not just the nine. There's a shopping list. #70
  oduna (right_idle): A lamp to mark the crossing, a yard to mend it, and a purse to grease it. #71
  oduna (right_think): And a watch for every night of the calendar, "moons included". #72
  oduna: I thought that rather pointed. #73
  selka (left_sigh): I did wonder about being all nine myself. In different hats. #74
  oduna (right_frown): I have a tenor like you. He believes that if he stops, the piece will. #75
  selka (left_worried): And does it? #76
  oduna (right_idle): It is called a rest, Miss Marr. It is written in. #77
  oduna: The other parts are so that he can breathe. #78
  selka (left_dude): Everyone's very keen on that word lately. #79
  oduna (right_think): The Board meant it as an insult. That does not spoil it for the rest of us. #80
  oduna: Whom have you asked? #81
  selka (left_worried): I've been working up to it. It's a lot, isn't it? #82
  selka: One night in nine, for ever, in the wet. #83
  oduna (right_frown): That is for them to say. It is very rude to refuse on other people's behalf. #84
  selka (left_sigh): Yes, Mrs Oduna. #85
  oduna (right_smile): Go and sit in your cabin with your eyes shut. I shall come and count for you. #86
  steps selka out
  hide selka fade 0.5 wait
  steps oduna out
  hide oduna fade 0.5 wait
  sfx door-bell
  camera start
  music sleight-of-hand
  sfx door-bell
  steps nadja in run wait
  show nadja at Right front_worried
  camera auto
  nadja (front_worried): Hello! Nothing's happened. Could I have a table for one and a hat? #87
  sfx meow
  barista: Your hat's miaowing. #88
  nadja (front_sad): I {i}said{/i} I wasn't going to mean anything. #89
  sfx poof
  show nekodastin at MiddleRight front_angry
  camera auto
  comic comicPanelLayoutNekoDastin
  > It is black, with a white shirt front. It has a waxed moustache. #90
  > It has never been so insulted. #91
  nekodastin (front_angry): MRAOW! Mrr-OW, mrow mrow, prrt MRAAOW! #92
  nekodastin (front_sly): {i}(LADIES and gentlemen! Do not adjust your spectacles!){/i} #93
  comic close
  barista: Good evening, Mr Dastin. #94
  nekodastin (front_surprised): {i}(You UNDERSTAND me?){/i} #95
  nadja (left_surprised): Can you understand him? #96
  barista: You pick things up, behind a counter. #97
  show nadja left_idle
  nekodastin (front_worried): {i}(Then not a word to the child unless I say so. Professional confidence.){/i} #98
  read-affection dastin
  if affection >= 4
    nekodastin (front_idle): {i}(You have served me well, on two legs. I am prepared to extend the engagement.){/i} #99
  else
    nekodastin (front_sigh): {i}(Of all the interpreters. You could not follow me when I had CONSONANTS.){/i} #100
  end
  nadja (front_sad): It was last night. The moon was right in the skylight and he was packing up my things. #101
  nadja (front_worried): He was doing it so {i}nicely{/i}. With tissue paper. And I said, "Fine, I don't care," and... #102
  nadja (front_sad): And there were his trousers, standing up by themselves. And then they walked about. #103
  nekodastin (right_angry): {i}(We need not go into the trousers.){/i} #104
  barista: Have you been to the Infirmary? #105
  nadja (front_sigh): They weighed him and gave him something for worms. #106
  nekodastin (front_sad): {i}(I was told that I was a brave boy. It is the best notice I have had since June.){/i} #107
  nadja (front_worried): And he {i}would{/i} do the matinée. #108
  nadja: He sat on the table and pushed the cards off, one at a time. #109
  nekodastin (front_sly): {i}(And they ROARED. Thirty-one years of sleight, and all they ever wanted was gravity.){/i} #110
  nadja (left_sad): The manager's offered him a season. #111
  nadja (front_sigh): I've been up all night with a library book. #112
  show nekodastin right_idle
  nadja: Could I have a grown-up coffee? A gentle one? #113
  nadja (front_idle): The one with {hint}one coffee and two milks{/hint}. Not two coffees, I'd lose the roof. #114
  brew Brew12-3

block SpecificOrder12-3
  cutin
  show nadja front_drink cup wait
  nadja (front_smile): A latte. That's what people have who are coping. #115
  nadja: Look at me, I'm on my way to an office. #116
  jump Chapter12-6

block CorrectOrder12-3
  cutin
  show nadja front_drink cup wait
  nadja (front_surprised): Oh, that's the other way round. That's a cappuccino. That's two coffees. #117
  nadja (front_worried): It's lovely. If the ceiling goes, I'll pay for it. #118
  jump Chapter12-6

block WrongOrder12-3
  cutin
  show nadja front_drink cup wait
  nadja (front_sigh): That isn't a latte, is it? It's all right. I asked for a magician and I've got a cat. #119
  jump Chapter12-6

block Chapter12-6
  autosave
  nekodastin (front_sly): {i}(And for the gentleman, a large brandy and a cigar.){/i} #120
  nadja (left_think): What's he saying? #121
  nekodastin (front_worried): {i}(Wait. No. What is that in the jug? Why is it so BEAUTIFUL?){/i} #122
  nekodastin (front_angry): {i}(I shall not beg. I have played before a duchess. Oh, very well.){/i} #123
  nekodastin (front_sad): {i}({hint}The white stuff{/hint}, {hint}three times over{/hint}, and nothing else. Look away.){/i} #124
  brew Brew12-4

block SpecificOrder12-4
  cutin
  show nekodastin front_drink cup wait
  nekodastin (front_laugh): Prrrrrrrrrrrrrrrrrrrr. #125
  nekodastin (front_surprised): {i}(What is that noise? Is that ME? How is it DONE?){/i} #126
  nadja (left_smile): He's got some on his moustache. #127
  nadja: I've never seen him enjoy anything without announcing it. #128
  jump Chapter12-7

block WrongOrder12-4
  cutin
  show nekodastin front_drink cup wait
  nekodastin (front_angry): Kkhh. Kkhh. HRRK. #129
  nekodastin (front_sigh): {i}(Plain milk, I said. I have the stomach of a cat and the dignity of neither party.){/i} #130
  sfx cup-down
  > He looks you in the eye and pushes the saucer slowly off the counter. #131
  jump Chapter12-7

block Chapter12-7
  autosave
  show nekodastin front_sly
  music-app
  > He walks across your phone, sits down on it, #132
  > and does something to the music with his back foot. #133
  show nekodastin right_idle
  nadja (front_think): The book says you have to really want it undone. So I've been wanting and wanting. #134
  show nadja left_poof left_worried
  wait 1.2
  nadja (left_sad): And all I get is that. That was your cake fork. #135
  nadja (front_worried): It says try something that takes you back to how you were. The two of you. #136
  nadja (front_idle): That first night, after the pocket. He took me to a stall and I said I wasn't hungry. #137
  nadja (front_smile): So he got me a {hint}hot chocolate{/hint}, and had the man put {hint}honey{/hint} in it for the calories. #138
  nadja (front_idle): And then {hint}milk on top{/hint}, so it'd be cool enough to drink fast. #139
  nadja: He'd noticed I was going to run. #140
  nadja (front_sad): Could you do that? {hint}Brown{/hint}, and {hint}gold{/hint}, and {hint}white{/hint}. I promise not to run. #141
  brew Brew12-5

block SpecificOrder12-5
  cutin
  show nadja front_drink cup wait
  nadja (front_sad): Chocobee Miruku. It had a bee on the cup. #142
  nadja: I didn't run, because I wanted to keep the cup. #143
  nekodastin (right_sad): {i}(She kept it in her boot. For a year. She thought I did not know why she limped.){/i} #144
  jump Chapter12-8

block CorrectOrder12-5
  cutin
  show nadja front_drink cup wait
  nadja (front_think): It's chocolate, so it's the right street. It was honey and then milk, at that stall. #145
  nekodastin (right_idle): {i}(Fourpence extra for the honey. I walked home.){/i} #146
  jump Chapter12-8

block WrongOrder12-5
  cutin
  show nadja front_drink cup wait
  nadja (front_sigh): No chocolate. #147
  nadja: It's taking me back somewhere, but I think it's someone else's childhood. #148
  nekodastin (right_angry): {i}(It was CHOCOLATE! I had one good scene in my life and you have cut it!){/i} #149
  jump Chapter12-8

block Chapter12-8
  autosave
  nadja (front_idle): Now him. He can't drink it, he's only to have a sniff. #150
  nadja: His {hint}own one{/hint}, that he always has. #151
  nekodastin (front_sly): {i}(Black Magic! You recall the billing?){/i} #152
  show nadja left_idle
  nekodastin (front_laugh): {i}(The {hint}black that wakes{/hint}! The {hint}cold green leaf{/hint}! And from NOWHERE, {hint}the bees{/hint}!){/i} #153
  brew Brew12-6

block SpecificOrder12-6
  cutin
  show nekodastin front_think cup
  nekodastin (front_smile): {i}(Ah. The very one. I had thumbs when I last met this. Such thumbs.){/i} #154
  > For a moment his shadow on the wall is wearing a tailcoat. Then it washes its ear. #155
  jump Chapter12-9

block WrongOrder12-6
  cutin
  show nekodastin front_think cup
  nekodastin (front_angry): {i}(That is not my drink! Coffee, mint, honey! Am I forgotten in a DAY?){/i} #156
  > He walks round the cup, scraping at the counter, trying to bury it. #157
  jump Chapter12-9

block Chapter12-9
  autosave
  nadja (left_sad): Nothing. Oh, Mr Dastin, I'm so sorry. #158
  show nekodastin right_sad
  nadja: I'll just rest my eyes and then I'll want it some more. #159
  show nadja left_sigh
  > She puts her head down on the hat. In a few seconds she is asleep. #160
  music slack-water
  camera zoom MiddleRight
  nekodastin (right_idle): {i}(Is she off? She always could. In the sawing box, between houses.){/i} #161
  nekodastin (front_sad): {i}(I said that it was weather. Did you hear me?){/i} #162
  nekodastin: {i}(She showed me the one thing she had, and I reviewed it.){/i} #163
  barista: I heard. #164
  nekodastin (front_idle): {i}(I was not turning her out, you know. I had written to the Hippodrome.){/i} #165
  nekodastin: {i}(They have a dressing room with a window. I thought she should have a window.){/i} #166
  barista: Did you tell her that? #167
  nekodastin (front_sigh): {i}(I used tissue paper. I thought it was implied.){/i} #168
  nekodastin (front_think): {i}(Shall I tell you the dreadful thing?){/i} #169
  nekodastin: {i}(When the penny went, before the envy got its boots on, there was one second.){/i} #170
  nekodastin (front_smile): {i}(All my life I have been selling people that second. I had never had one.){/i} #171
  nekodastin: {i}(I simply did not know how it was done.){/i} #172
  nekodastin (front_sad): {i}(It was WONDERFUL. And I looked up to tell her, and out came all that.){/i} #173
  nekodastin (front_idle): {i}(You might pass it on, when she wakes. Tidy it. Leave out the second half.){/i} #174
  choice Tell her yourself. -> Chapter12-10a #175
  choice I only do drinks. -> Chapter12-10b #176

block Chapter12-10a
  barista: No. You'll have to tell her yourself. #177
  nekodastin (front_angry): {i}(I am a CAT!){/i} #178
  barista: It's the first time you've said anything in your own voice. #179
  barista: I'd hate to put it back in someone else's. #180
  jump Chapter12-11

block Chapter12-10b
  barista: I only do drinks, Mr Dastin. It wouldn't survive the pouring. #181
  nekodastin (front_angry): {i}(You are a hard, hard publican.){/i} #182
  barista: It's a good speech. It ought to have the original cast. #183
  jump Chapter12-11

block Chapter12-11
  nekodastin (front_sad): Mrp. #184
  camera auto
  > He steps over the saucers, turns round twice, #185
  > and lies down against the back of her neck. #186
  sfx barge-horn
  nadja (front_surprised): I'm up! I'm both halves! Oh. Did he say anything? #187
  barista: He's thinking how to put it. #188
  nadja (left_smile): He's ever so warm. He's never sat next to me before. He's usually in front. #189
  nadja (front_worried): I'll try again tomorrow. I do want him back. I do. Obviously I do. #190
  steps nekodastin out
  hide nekodastin fade 0.5 wait
  steps nadja out
  hide nadja fade 0.5 wait
  sfx door-bell
  camera start
  animate span lower nowait
  > She says it once more outside, to the lamp post. It doesn't look convinced. #191
  endday

last-id 191
