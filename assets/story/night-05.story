// Night 5. Quorin reports for relief. Merrin hears himself praised.

block Newspaper
  newspaper
  stop

block Chapter5-1
  newspaper hide
  autosave
  music outer-light
  > Something has been standing outside the door for twenty minutes. It knocks, at last. #1
  barista: It's open. #2
  sfx door-bell
  steps quorin in wait
  show quorin at MiddleRight front_idle
  camera auto
  quorin (front_idle): 22.04. Entered building. Wind: none. Rain: stopped abruptly. #3
  quorin (front_think): One person, behind a barrier, near a light. Query: are you the relief? #4
  barista: I'm afraid not. Who were you expecting? #5
  quorin (front_idle): Unknown. March: two men came. Switched off the Outer Light. Removed the clock. #6
  quorin: Said, "Someone will be along." #7
  barista: That's nearly seven months. #8
  quorin (front_idle): Two hundred and six days. Polished the lens. Polished the other things. #9
  quorin (front_sad): Day two hundred and seven: considered that it may have been a figure of speech. #10
  barista: I'm sorry. What's your name? #11
  quorin (front_idle): Quorin. Keeper. It is cast on the back, with the patent. #12
  introduce quorin
  quorin (front_think): Have observed this building through the telescope for eighty-eight years. #13
  quorin: Persons enter, bent. They are issued with something. They leave less bent. #14
  quorin (front_idle): Request {hint}a drink{/hint}. #15
  barista: What kind? #16
  quorin (front_surprised): There are kinds. #17
  quorin (front_idle): Unprepared for this. Request {hint}any drink at all{/hint}. It will be the best so far. #18
  brew Brew5-1

block CorrectOrder5-1
  cutin
  show quorin front_drink cup wait
  quorin (front_think): 22.09. Poured it into the boiler. #19
  quorin (front_laugh): 22.10. Something is happening in the pipes. No fault found. Would like it to continue. #20
  quorin (front_idle): Query: less bent? #21
  barista: A degree or two. #22
  quorin (front_think): Query: what is owed? #23
  barista: First one's on the house. #24
  quorin (front_worried): Will go up and fetch it down. #25
  barista: It's a figure of speech. #26
  quorin (front_sad): They are everywhere. #27
  quorin (front_think): Further query. This building is listed on the chart as Ferry House. There is no ferry. #28
  quorin: Yet it is lit, and staffed. How was that arranged? What are you for, now? #29
  barista: People still come to the edge of the water and have to wait. I do that part. #30
  quorin (front_idle): You kept a piece of the job. #31
  barista: The piece nobody thought to take away. #32
  quorin (front_think): 22.14. Must find out what the pieces were. Had thought it was all one thing. #33
  jump Chapter5-2

block Chapter5-2
  autosave
  sfx door-bell
  steps selka in wait
  show selka at MiddleLeft front_idle
  camera auto
  selka (front_sigh): Six hundred names, and a dog's. Oh, hello. {$barista_name}, there's a lighthouse in your café. #34
  quorin (left_idle): Ninth Lift, operator. Orange. You wave at 21.55. #35
  selka (right_surprised): I wave at the... That's {i}you{/i}? My dad taught me to. I thought it was just manners. #36
  quorin (left_smile): It was received. #37
  selka (right_sad): I kept it up, after they switched you off. I felt a bit stupid. #38
  quorin (left_idle): That was also received. #39
  selka (right_think): Doesn't your head light up? I remember it being sort of the main thing about you. #40
  quorin (front_sad): This is the pilot flame. It does moods. The great lamp has not struck since March. #41
  quorin: No fault found. It requires a reason, and then a spark. #42
  quorin: Have only been able to source sparks. #43
  selka (right_sad): Board? #44
  quorin (left_idle): Board. The letter said "rested". #45
  selka (right_angry): Budge up. You and I are going to be friends. #46
  quorin (left_think): Have made enquiries about other work, on the way in. Stood at a crossroads. #47
  selka (right_idle): How did that go? #48
  quorin (left_sad): Traffic stopped. Did not know how to release it. #49
  quorin (left_idle): Then stood in a hotel. Was given coats. It was steady, but did not feel called. #50
  selka (right_think): What did you like? About the Light? #51
  quorin (front_think): "Like" is not a column. #52
  quorin (front_idle): A vessel would come out of the dark, going wrong. Then it would see, and go right. #53
  quorin (front_smile): It never knew who. That part. #54
  selka (right_sad): Yes. That's a good part. #55
  selka (right_idle): Want to sign a petition? #56
  quorin (left_idle): Cannot. Legally, am equipment. #57
  selka (right_sly): You can be the paperweight, then. It's a senior role. #58
  quorin (left_think): Query. From the Light, the bridge showed a second figure, until six years ago. #59
  quorin: Large. Also orange. #60
  selka (right_idle): That's my dad. He retired. Very thoroughly. #61
  quorin (left_idle): He waved with both arms. #62
  selka (right_smile): He did. He looked like he was landing a plane. #63
  quorin (left_idle): It is in the log 14,211 times. If ever wanted. #64
  selka (right_sad): ...Maybe not all at once. #65
  music fog-signal
  sfx door-bell
  steps pellow in wait
  show pellow at Right front_angry
  camera auto
  pellow (front_angry): COLD! I'm cold! I've been four hours in the river with a rope round my propeller! #66
  quorin (right_idle): {i}Second Opinion{/i}. Tug. Passes too close to the Sisters. Sings. #67
  pellow (left_surprised): I never sing. #68
  quorin (right_idle): 1,904 occasions. #69
  show pellow left_idle
  selka (right_laugh): What does she sing? #70
  quorin (left_idle): Chiefly one about a little lost lamb. Does the voice of the lamb. #71
  show selka right_smile
  pellow (left_angry): That was eleven miles out and it was PRIVATE. Hang on. I know that head. #72
  show quorin right_idle
  pellow (left_grin): It's the Light! Come here, you beautiful object! #73
  pellow: You've got me home more often than my legs! #74
  read-affection pellow
  if affection >= 3
    pellow (front_grin): And you, behind the counter! Only soul ashore who can rig a cup of tea. #75
    pellow: I've been boasting about you to a dredger. #76
  else
    pellow (front_sly): And you, behind the counter! You capsized my tea. Tea, tea, milk. #77
    pellow: Is it on the wall yet? I don't see it. #78
  end
  pellow (front_idle): Never mind my usual. I hear the cinnamon boat's in. I want {hint}tea{/hint}, and I want it {hint}hot{/hint}. #79
  pellow (front_worried): I can't feel my tusks. #80
  pellow (front_grin): {hint}Tea{/hint}, then {hint}ginger{/hint} to light the boiler, then {hint}cinnamon{/hint} to keep it in. {hint}HOT{/hint}, mind! #81
  brew Brew5-2

block SpecificOrder5-2
  cutin
  show pellow front_drink cup wait
  pellow (front_grin): MASALA CHAI! Oh, there go the knees. There go the toes. Ten! I'd been wondering. #82
  pellow (front_smile): I'm steaming, look. You could do a pudding on me. #83
  jump Chapter5-3

block CorrectOrder5-2
  cutin
  show pellow front_drink cup wait
  pellow (front_think): Well, it's not tea, ginger, cinnamon. But it's hot as a stoker's armpit. #84
  pellow (front_grin): Any port. I'm thawing in patches. #85
  jump Chapter5-3

block WrongOrder5-2
  cutin
  show pellow front_drink cup wait
  pellow (front_angry): I've just climbed OUT of something that temperature! #86
  pellow (front_sigh): Ginger, love. Cinnamon. Things with a bit of fire in. I'll sit on my hands. #87
  jump Chapter5-3

block Chapter5-3
  autosave
  > The door opens by about a foot, so gently that the bell hardly mentions it. #88
  show merrin at Left front_worried
  camera start
  show pellow left_idle
  merrin (front_worried): Hello, I wonder if... #89
  merrin: I usually get the earlier... only there was a street lamp, and I... #90
  barista: Lost track of time? #91
  merrin (front_sigh): Forty minutes. It was one of the new ones. #92
  merrin (right_surprised): Oh, your friend's head is very... #93
  quorin (left_idle): Can dim. #94
  merrin (right_smile): No, it's lovely, I'll just not look at... #95
  merrin (front_idle): Merrin. I'm... I have to be at work by midnight, over the... and my throat's a bit... #96
  introduce merrin
  barista: Take your time. #97
  merrin (front_worried): There's a thing I have. It's {hint}green tea{/hint}, and then the sharp one, the {hint}yellow{/hint}... #98
  merrin (front_think): ...and then {hint}last of all{/hint}, from {hint}bees{/hint}. It's for the... I rather depend on my... #99
  merrin (front_sigh): So, {hint}green{/hint}, and {hint}yellow{/hint}, and {hint}bees{/hint}. If that's not too... #100
  brew Brew5-3

block SpecificOrder5-3
  cutin
  show merrin front_drink cup wait
  merrin (front_laugh): Oh, that's... yes. Cough Syrup. Nobody ever gets to the end of my... #101
  barista: Order? #102
  merrin (front_smile): ...Yes. Thank you. #103
  jump Chapter5-4

block CorrectOrder5-3
  cutin
  show merrin front_drink cup wait
  merrin (front_smile): There's the honey, that's the main... #104
  merrin: It's green tea and lemon first, as a rule, but... #105
  merrin (front_idle): No, it's coating things. It's very... #106
  jump Chapter5-4

block WrongOrder5-3
  cutin
  show merrin front_drink cup wait
  merrin (front_panic): Hhh. Oh. There's no honey in... it's gone straight for the... #107
  merrin (front_worried): It's my fault, I should have used more nouns. #108
  jump Chapter5-4

block Chapter5-4
  autosave
  pellow (left_idle): What's he say? Speak up, little fellow! What line are you in? #109
  merrin (right_worried): Oh, just... reading. Out. Things. #110
  pellow (left_grin): Meters? Good steady job. Pellow! Tug {i}Second Opinion{/i}! #111
  camera close Left offset 0.15 0
  merrin (front_surprised): The... #112
  merrin (front_panic): Sixty-one feet. Red funnel. Call sign Mike Two Oscar... #113
  camera start
  pellow (left_surprised): That's her! You a boat spotter? #114
  merrin (right_worried): ...Yes. #115
  selka (left_sly): Careful, Merrin. She's spoken for. She's in love with the radio. #116
  pellow (left_angry): It's not LOVE. It's navigation. #117
  quorin (right_idle): 00.40. Night forecast. Also listened. He has never been wrong about Gannet. #118
  show selka right_smile
  pellow (left_grin): THANK you! Tell them about the way he says "Gannet". #119
  quorin (right_think): With respect for the gannet. #120
  pellow (front_smile): That's it. That's it exactly. #121
  pellow (front_idle): You know where you are with him. "Soon" is six hours. "Later" is twelve. #122
  pellow: My first husband said "later" and I'm still waiting. #123
  merrin (right_idle): "Imminent" is within... is under six. I believe. I've heard. #124
  pellow (left_surprised): He knows his stuff, the boat spotter! You listen too, do you? #125
  merrin (right_worried): I'm generally in the room. #126
  pellow (front_idle): I'll tell you something I've not told the mate. Four winters back I'd had enough. #127
  pellow (front_sad): Mum had gone. Boat needed an engine. I was out past Candle with no tow and no reason. #128
  pellow: And I thought, I could just keep this heading. See what runs out first. #129
  selka (right_worried): Pellow. #130
  pellow (front_idle): Then it's twenty to one. And he does the whole lot, and gets to the small craft. #131
  pellow (front_think): And he left a gap before it. Just that night. Like he was looking round for me. #132
  pellow (front_smile): So I thought, well, I can't have him saying it to nobody. And I put the wheel over. #133
  camera close Left offset 0.15 0
  merrin (front_sad): ...The ninth of February. #134
  camera start
  pellow (left_idle): What's that? #135
  merrin (right_panic): I said it's... it's nice, in February. Sometimes. #136
  pellow (left_laugh): It's FILTHY in February! I like him, he's cracked. #137
  selka (left_think): What do you think he's like, Merrin? Pellow has him down as a whaler. #138
  merrin (right_sad): I should think he's... probably a disappointment. They often are, when you... #139
  pellow (left_angry): You take that back. #140
  merrin (right_surprised): I only... #141
  pellow (left_angry): That man's worth ten of anyone in here, me included. You don't know him. #142
  merrin (right_sad): No. I'm sorry. I expect he's very tall. #143
  pellow (left_smile): That's better. No hard feelings. Here, you've got fluff all over you. #144
  merrin (right_worried): That's... it's attached. #145
  sfx barge-horn
  pellow (front_grin): There's the turn! Light, where are you sleeping? #146
  quorin (right_idle): Do not sleep. Had planned to stand somewhere. #147
  selka (right_smile): Come and stand in my winch house. It's dry, and you can look down on the Board. #148
  quorin (front_smile): 23.02. Offered a place to stand. Accepted. #149
  steps pellow out
  hide pellow fade 0.5 wait
  steps selka out
  hide selka fade 0.5 wait
  steps quorin out
  hide quorin fade 0.5 wait
  sfx door-bell
  camera auto
  > Merrin has not moved. There is a lanyard in his cardigan pocket, and he is holding it. #150
  barista: Harbour Radio's over the bridge, isn't it? #151
  merrin (front_panic): Please don't... #152
  barista: I wasn't going to. #153
  merrin (front_sad): She hadn't called in. That night. #154
  merrin: They give me the list of who's out, and she'd gone off it. #155
  merrin: So I waited. Four seconds. You're not allowed more than three, an alarm goes off. #156
  merrin (front_idle): I got a memo. #157
  barista: Was it worth it? #158
  merrin (front_smile): I've had it framed. #159
  merrin (front_sad): I never knew if she'd heard. She was just back on the list next day, towing gravel. #160
  merrin (front_smile): I've never been so fond of gravel. #161
  barista: Is she how you pictured her? #162
  merrin (front_think): She's exactly right. I didn't know about the hat. #163
  barista: You finished all those sentences. #164
  merrin (front_surprised): Did I? Oh dear. It must be nearly time for... #165
  steps merrin out
  hide merrin fade 0.5 wait
  sfx door-bell
  camera start
  animate span lower nowait
  > At twenty to one, a voice like a harbour wall says "Gannet". #166
  > It has a very slight wobble. #167
  endday

last-id 167
