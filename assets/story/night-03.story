// Night 3. Pellow is aground, Nadja loses a spoon, and Selka is bullied into a petition.

block Newspaper
  newspaper
  stop

block Chapter3-1
  newspaper hide
  autosave
  music fog-signal
  > Low water. Off the ferry steps, a tug is sitting in the mud at a thoughtful angle. #1
  sfx door-bell
  steps pellow in wait
  show pellow at Left front_angry
  camera auto
  pellow (front_angry): DON'T say anything. #2
  barista: I was going to say good evening. #3
  pellow (front_grin): Oh. Go on, then, that's all right. Everyone else has said "Parked, are we?" #4
  pellow (front_idle): Pellow. That's my {i}Second Opinion{/i} out there, showing the town her bottom. #5
  introduce pellow
  pellow (front_angry): Twenty-six years on this river and I hit a bank that's not on the chart! #6
  pellow (front_think): Funny sort of bank, and all. It's got planks in it. #7
  barista: She'll float off on the flood. You'll want to bring her out stern first. #8
  pellow (front_surprised): I will, as it goes. Get a lot of tugs in here, do you? #9
  pellow (front_pipe): Mind if I light this? #10
  barista: Yes. #11
  pellow (front_laugh): HA! Good. I like to know where I am. I'll just suck it and remember. #12
  pellow (front_idle): Stuck on the mud, and me from a bridge family. Mum would die, if she hadn't. #13
  barista: You didn't go into the business? #14
  pellow (front_sigh): I tried. You sit underneath and ask folk a riddle, and if they can't get it, they pay. #15
  pellow (front_grin): I'd see their little faces and shout, "IT'S AN EGG!" We nearly starved. #16
  pellow (front_idle): Now. I hear you've got proper black tea in. I want it rigged like a tow. #17
  pellow (front_grin): {hint}Two of tea{/hint} out in front doing the work, and {hint}one of milk{/hint} dragged along behind. #18
  brew Brew3-1

block SpecificOrder3-1
  cutin
  show pellow front_drink cup wait
  pellow (front_grin): THAT'S the stuff! Teh Tarik. Pulled tea. Had it off a cook on a rubber boat. #19
  pellow (front_smile): Two pulling, one following. That's my usual, that is. You remember that. #20
  jump Chapter3-2

block WrongOrder3-1
  cutin
  show pellow front_drink cup wait
  pellow (front_angry): Who rigged this? You've got the whole tow going sideways! #21
  pellow (front_idle): Tea, tea, milk. That's my usual. Put it on the wall, I'll be testing you. #22
  jump Chapter3-2

block Chapter3-2
  autosave
  pellow (front_think): What time d'you shut? Only I've to be back aboard by twenty to one. #23
  barista: For the tide? #24
  pellow (front_smile): For Himself. #25
  pellow (front_idle): Night forecast. Harbour Radio. Don't tell me you don't listen. #26
  barista: "Outer Ansel, Gannet, the Sisters." #27
  pellow (front_grin): "Long Tom, Candle." Ohh. No, you haven't got it, but thanks for trying. #28
  pellow (front_smile): Nine years I've had him. Voice like a hand in the small of your back. #29
  pellow (front_idle): I've been out in a force ten with the wheelhouse door gone and the mate praying, #30
  pellow: and on he comes and says "severe gale", like it's a thing we'll be laughing about. #31
  pellow (front_smile): And then at the end he says, "And to small craft still out, mind how you go." #32
  pellow (front_sad): Well, that's me, isn't it? I'm small craft. #33
  barista: What's he like? #34
  pellow (front_idle): Never met him. Big fellow, you can tell. Beard. Probably been a whaler. #35
  barista: You could call in at the station. It's only over the river. #36
  pellow (front_worried): And say what? "You don't know me, but I've had you in my bunk since 2011"? #37
  pellow (front_idle): No. You don't sail up to a lighthouse to thank it. That's where the rocks are. #38
  sfx poof
  > Outside, a dustbin lid rolls past the window without its dustbin. #39
  music sleight-of-hand
  sfx door-bell
  steps nadja in run wait
  show nadja at MiddleRight front_worried
  camera auto
  nadja (front_worried): Sorry! Sorry. Are you open? Sorry, door. Is this stool anyone's? Sorry, stool. #40
  pellow (right_surprised): Breathe, girl. There's a hat on you. #41
  nadja (left_worried): It's not mine, it's work's. I'm Nadja. #42
  show pellow right_idle
  nadja: I'm with Dastin the Unaccountable? At the Limpet? #43
  introduce nadja
  achievement ACH_NADJA_UNLOCKED
  nadja (front_idle): I get sawn in half. I'm both halves. I missed the bridge because I was hiding. #44
  barista: From what? #45
  nadja (front_worried): Just generally. #46
  nadja (front_sigh): Could I have something with nothing in it? Nothing fizzy or clever or {i}awake{/i}. #47
  nadja (front_worried): Just {hint}milk{/hint}. And then {hint}more of that{/hint}. And then {hint}the same again{/hint}, if it's no trouble. #48
  brew Brew3-2

block SpecificOrder3-2
  cutin
  show nadja front_drink cup wait
  nadja (front_smile): Oh, it's so {i}boring{/i}. Oh, thank you. Nothing's happening at all. #49
  nadja (front_laughwink): I could live in this. #50
  jump Chapter3-3

block CorrectOrder3-2
  cutin
  show nadja front_drink cup wait
  nadja (front_smile): That's mostly milk, that's lovely. There's a little something else going on. #51
  nadja (front_worried): It's fine! I'll drink round it. #52
  jump Chapter3-3

block NotSoCorrectOrder3-2
  cutin
  show nadja front_drink cup wait
  nadja (front_surprised): That's ever so sweet. There's no milk, but I can feel all my teeth, which is nice. #53
  nadja (front_worried): I shouldn't really have sugar just now. It makes it worse. Never mind what. #54
  jump Chapter3-3

block WrongOrder3-2
  cutin
  show nadja front_drink cup wait
  nadja (front_sigh): Oh. It's an {i}interesting{/i} one. It doesn't start with milk, does it? #55
  nadja (front_worried): No, I must have said it wrong. I'll just keep very still. #56
  jump Chapter3-3

block Chapter3-3
  autosave
  pellow (right_think): Hang about. The Limpet. You're the one in the paper! You did the chandelier! #57
  nadja (left_surprised): No! It's a trick! It's wires! #58
  nadja: Please don't point, everyone's looking, I wish I could j-{cut} #59
  show nadja front_poof front_worried
  wait 1.2
  camera close MiddleRight
  show pellow right_surprised
  nadja (front_surprised): ... #60
  show pellow right_idle
  barista: You were holding a spoon. #61
  nadja (front_sad): I was, wasn't I. #62
  camera auto
  pellow (right_laugh): HA! Do it again! #63
  nadja (front_sad): I can't do it {i}again{/i}, I can't do it the first time. It just goes off. #64
  show pellow right_smile
  nadja (front_worried): It started in June. I thought it was hay fever. Then I lost a wardrobe. #65
  barista: Where do they go? #66
  nadja (front_sigh): I don't know. I think about them all the time. I hope they've got each other. #67
  nadja (front_think): Wait, I'll get it back. Spoon. Spoon, spoon, spoon. Come on, there's a good spoon. #68
  show nadja front_poof front_worried
  wait 1.2
  pellow (right_angry): That was my left boot. #69
  nadja (left_worried): I'm making a list! I'll put you on the list! #70
  pellow (right_think): What's the long face for? You're magic and you work for a magician. That's a pay rise. #71
  nadja (left_sad): He's not, though. That's the whole point of him. He does it all with his hands. #72
  nadja (front_idle): He practised one coin move for seven years. He's got a dent in his thumb from it. #73
  nadja (front_sad): And I did the best trick that's ever been on that stage by needing a tissue. #74
  pellow (right_idle): So he'll sulk. Get another boss. They're ten a penny. #75
  nadja (left_sad): He isn't really a boss. #76
  nadja: I was fifteen and I tried to pick his pocket at the stage door. #77
  nadja (front_idle): He caught my wrist without looking round. I thought, that's it, police. #78
  nadja (front_smile): And he said, "Atrocious. Use two fingers. When did you last eat?" #79
  pellow (right_sad): Ah, hell. #80
  nadja (front_worried): So you see I can't be better than him. It'd be so ungrateful. #81
  barista: What does he think happened? #82
  nadja (front_worried): I told him it was wires. He's been up a ladder ever since, looking for them. #83
  sfx door-bell
  steps selka in wait
  show selka at MiddleLeft front_sad
  camera auto
  selka (front_sad): Evening. Don't mind me, I'm being rested. #84
  pellow (right_grin): Selka Marr! I heard. So what's the plan? Who are we hitting? #85
  selka (left_idle): There's no plan. They've offered me a desk. It's got a drawer that locks. #86
  selka (front_idle): I went and looked at it. It faces a wall with a picture of a bridge on it. #87
  pellow (right_think): Which bridge? #88
  selka (left_sigh): Just a general one. #89
  selka (front_sigh): I want my espresso, but {hint}make the third shot taste like the Harbour Board{/hint}. #90
  barista: Wet? #91
  selka (front_dude): {hint}Sour{/hint}. {hint}Two coffees{/hint}, then something {hint}yellow{/hint} that makes your face go in. #92
  brew Brew3-3

block SpecificOrder3-3
  cutin
  show selka front_drink cup wait
  selka (front_dude): Gah. Yes. That's them. That's the whole subcommittee. #93
  selka (front_chill): Black Lemon. It's horrible, {$barista_name}. Thank you for understanding. #94
  jump Chapter3-4

block NotSoCorrectOrder3-3
  cutin
  show selka front_drink cup wait
  selka (front_think): It's coffee, but it's not two shots and a lemon. It hasn't got the malice. #95
  selka (front_sigh): I could reason with this. #96
  jump Chapter3-4

block WrongOrder3-3
  cutin
  show selka front_drink cup wait
  selka (front_dude): No coffee. So it ignores what I asked for and leaves me tired. #97
  selka (front_sigh): Actually that {i}is{/i} the Board. I still don't want it. #98
  jump Chapter3-4

block Chapter3-4
  autosave
  music ninth-lift
  pellow (right_angry): A desk. You're going to sit there and let them give you a DESK. #99
  selka (left_angry): What do you want me to do, Pellow? Bite someone? #100
  pellow (right_idle): I was born under that bridge. Your dad lowered a bottle down on a string for my mum. #101
  pellow (right_angry): He'd have chained himself to the handle by now. #102
  selka (left_sad): Yes. Well. He was always there when it mattered. It didn't run in the family. #103
  pellow (right_worried): ...I didn't mean that, pup. #104
  selka (front_idle): I know what you meant. #105
  nadja (left_worried): Sorry. Is it the big going-up bridge? Are they stopping it? #106
  selka (right_sigh): That's the technical term. #107
  nadja (left_sad): Oh, but I need that. It's the only hour I get when nobody can come after me. #108
  selka (right_think): ...Say that again? #109
  nadja (left_worried): Sorry? #110
  selka (right_idle): No, the bit before. You'd put your name to that? On a piece of paper? #111
  nadja (left_smile): I'd put it quite small. #112
  selka (front_think): {$barista_name}, what have you got that's long? #113
  sfx paper
  barista: Till roll. #114
  sfx tram-bell
  sfx door-bell
  steps tamber in wait
  show tamber at Right front_smile
  camera auto
  tamber (left_surprised): Is that a petition, I felt it from the tram, my ears went right round! #115
  selka (right_smile): It's a till roll with two names on it. #116
  tamber (front_laugh): That's how they all start, give it here, no, wait, #117
  tamber: drink first, I've been saving one up. #118
  read-affection tamber
  if affection >= 9
    tamber (front_smile): I've told the whole depot about last night's, they're calling you the Express. #119
  elif affection >= 6
    tamber (front_sly): And no diversions this time, I was finding ginger in funny places all the way home. #120
  else
    tamber (front_huh): And I've forgiven you for last night's, I've told everybody that I have. #121
  end
  tamber (front_sly): Make it like a good bit of gossip, so it starts off all {hint}milky{/hint} and innocent, #122
  tamber (front_smile): then it goes {hint}sweet as honey{/hint}, and right at the end there's a {hint}sharp little squeeze{/hint}. #123
  tamber (front_sly): {hint}Mild{/hint}, then {hint}sweet{/hint}, then {hint}sour{/hint}, and you didn't hear it from me. #124
  brew Brew3-4

block SpecificOrder3-4
  cutin
  show tamber front_drink cup wait
  tamber (front_laugh): "Lovely woman, so good with the children, and of course they're not all {i}his{/i}," ooh! #125
  tamber (front_smile): That's a Lemony Snippet to the life, I feel I ought to pass it on. #126
  jump Chapter3-5

block CorrectOrder3-4
  cutin
  show tamber front_drink cup wait
  tamber (front_think): There's the honey and there's the lemon, only it's not told right, #127
  tamber: it's all in the telling, #128
  tamber (front_smile): you lull them with milk and you keep the sting for when they're getting off. #129
  jump Chapter3-5

block NotSoCorrectOrder3-4
  cutin
  show tamber front_drink cup wait
  tamber (front_huh): It starts off nice and milky and I'm leaning in, and then it never gets to the point, #130
  tamber (front_sigh): it's like being told about somebody's kitchen. #131
  jump Chapter3-5

block WrongOrder3-4
  cutin
  show tamber front_drink cup wait
  tamber (front_huh): Well that's not gossip, there's no sweet-and-sharp to it, that's just {i}information{/i}. #132
  tamber (front_idle): Milk, honey, lemon, my love, I'll know you for it next time. #133
  jump Chapter3-5

block Chapter3-5
  autosave
  tamber (left_sly): Now here's what I've got, Commissioner Gault has a brother-in-law, #134
  tamber: and guess his trade. #135
  selka (right_surprised): He's never a welder. #136
  tamber (left_sad): No, he tunes pianos, it's ever so disappointing, I've looked into it from every side. #137
  show selka right_idle
  tamber (left_idle): They're not even crooked, my love, they just think an hour's a thing you can save. #138
  pellow (right_think): Save it for what? #139
  tamber (left_think): They don't say. #140
  nadja (right_idle): I saved an hour once. I got to the dentist's early. It was just more dentist. #141
  tamber (left_smile): That's it exactly, who's this, she's got a lovely hat, why's Pellow got one boot? #142
  nadja (right_worried): It's a long story and I'm sorry. #143
  tamber (left_sly): Oh, those are my favourite, you come and ride with me any night, long ones go free. #144
  tamber (front_idle): And you want to read your phone, {$barista_name}, the {i}Tide{/i} does a piece every day, #145
  tamber (front_smile): it's all who drinks what and who's died, I get half my material there. #146
  selka (front_think): "We, the undersigned, would rather wait." Is that enough? It's all that fits across. #147
  show tamber left_smile
  pellow (right_grin): Give it here. PELLOW. There, that's used a foot of it. #148
  selka (front_smile): Three names. Only nine thousand or so to go. #149
  nadja (left_worried): Is that how many you need? #150
  selka (right_idle): No idea. It's how many would fit on the roll. #151
  pellow (right_idle): I'll do the barges. They'll sign or they'll find their own way off the Sisters. #152
  selka (left_worried): That's not really the spirit, Pellow. #153
  pellow (right_grin): It's the only one I stock. #154
  tamber (left_smile): I'll take a length on the tram, nobody's getting off till they've done it. #155
  steps tamber out
  hide tamber fade 0.5 wait
  sfx door-bell
  camera auto
  nadja (front_worried): I should go and tell him to come down off the ladder. Sorry about your spoon. #156
  show pellow right_idle
  barista: It'll turn up. #157
  nadja (front_smile): Do you think so? Nobody's said that yet. They mostly say "my wardrobe". #158
  steps nadja out
  hide nadja fade 0.5 wait
  sfx door-bell
  camera auto
  sfx barge-horn
  selka (left_idle): That's the turn. Pellow? Thanks for shouting. #159
  pellow (right_smile): It's all I've got, pup. You're welcome to it. #160
  steps selka out
  hide selka fade 0.5 wait
  sfx door-bell
  camera auto
  branch CustomBranch-BaristaArc2

block Chapter3-Secret
  music outer-light
  camera zoom Left
  pellow (front_think): I went down and had a look at that bank. Walked round it. #161
  pellow: We don't need to breathe much. #162
  pellow (front_idle): It's a boat. Flat, square-ended, nine seats. Rope still on her, parted in the middle. #163
  barista: It was a bad rope. It had been reported. #164
  pellow (front_think): My gran saw her go. Last night of the ferry, full load, river in spate. #165
  pellow: Said the hand grabbed both ends of that rope and {i}held{/i} it. Till they were all ashore. #166
  pellow (front_sad): Then there was no boat and no hand. They dragged for a week. #167
  pellow (front_idle): Only, next night, there's a light in the ferry house. #168
  pellow: And somebody's put the kettle on. #169
  barista: People were waiting. The new bridge was up, and it was raining. #170
  pellow (front_worried): Show us your palm. #171
  > You turn it over. She looks for some time, and for once says it quietly. #172
  pellow (front_smile): Stern first, you reckon. #173
  barista: And go gently. She was a good boat. #174
  arc BaristaSecretArcGood2
  jump Chapter3-6

block Chapter3-5-1
  pellow (front_think): Planks, though. Who leaves planks in a river? I've a mind to go down and look. #175
  barista: I'd let it lie. You'll only lose the other boot. #176
  arc BaristaSecretArcNormal2
  jump Chapter3-6

block Chapter3-6
  pellow (front_surprised): Is that the time? He'll be clearing his throat! Not that he ever needs to. #177
  steps pellow out
  hide pellow fade 0.5 wait
  sfx door-bell
  camera start
  animate span lower nowait
  > At twenty to one you put the radio on. Through the window you can hear hers, too. #178
  endday

last-id 178
