// Night 2. The Board's notice. Oduna asks after a drink; Vosk will have the same.

block Newspaper
  newspaper
  stop

block Chapter2-1
  newspaper hide
  autosave
  music last-tram
  sfx tram-bell wait 1.5
  sfx door-bell
  steps tamber in run wait
  show tamber at MiddleRight front_smile
  camera auto
  tamber (front_smile): Missed it by a whisker, and I've got the whiskers to measure, evening, my love! #1
  tamber (front_laugh): Forty feet of tram with her nose on the barrier like a dog outside a butcher's. #2
  barista: You miss it every other night, Tamber. #3
  introduce tamber
  tamber (front_sly): The timetable says I cross at 10.02 and who am I to argue with the Corporation? #4
  barista: And your passengers? #5
  tamber (front_smile): Two nurses asleep and a centaur who won't sit down, I've left them the heater. #6
  tamber (front_sly): I hear you had both Garrows in, and he slept at the yard, and it wasn't the loft. #7
  barista: I didn't know that. #8
  tamber (front_idle): On the bench outside the shed, in his good coat, the milkman took him for a rook. #9
  tamber (front_sad): Had his hand on the door twice and never went in, isn't it sad, don't repeat it. #10
  barista: Who have you told? #11
  tamber (front_smile): Only the tram. #12
  tamber (front_idle): Now I've got news, and it's horrible, so I'll want something to hold. #13
  tamber (front_think): Do it like the Number Nine, three stops, in order, and no getting off early. #14
  tamber (front_smile): Out from the {hint}Chocolate{/hint} Works, along {hint}Dairy{/hint} Lane, terminates at {hint}Ginger{/hint} Wharf. #15
  brew Brew2-1

block SpecificOrder2-1
  cutin
  show tamber front_drink cup wait
  tamber (front_laugh): All stops, bang on time, and a little bump at the buffers, that's the ginger! #16
  tamber (front_smile): Spanish Sahara, my aunt called that, and she'd never been further than the depot. #17
  jump Chapter2-2

block CorrectOrder2-1
  cutin
  show tamber front_drink cup wait
  tamber (front_think): All the right stops only you've done the Wharf before the Dairy, you've gone round. #18
  tamber (front_smile): I did that once with a wedding party on board and they're still together. #19
  jump Chapter2-2

block NotSoCorrectOrder2-1
  cutin
  show tamber front_drink cup wait
  tamber (front_huh): Well, we left the Chocolate Works all right and then I didn't know a single street. #20
  tamber (front_idle): It's milk next and ginger last, but never mind, it's nice to see the suburbs. #21
  jump Chapter2-2

block WrongOrder2-1
  cutin
  show tamber front_drink cup wait
  tamber (front_huh): That's not even my route, that never went near the Chocolate Works, that's a {i}bus{/i}. #22
  tamber (front_sigh): I'll drink it, I'm not proud, but I shan't wave to it. #23
  jump Chapter2-2

block Chapter2-2
  autosave
  sfx paper
  tamber (front_worried): So this was tied to the barrier, and it came off in my hand, after I'd cut the string. #24
  barista: Has Selka seen it? #25
  tamber (front_sad): She's had her back to it for four hundred and twelve turns, poor lamb, so I thought... #26
  sfx door-bell
  steps selka in wait
  show selka at MiddleLeft front_smile
  camera auto
  selka (right_smile): Thought what? Why's it gone quiet? Tamber's in here and it's gone {i}quiet{/i}. #27
  tamber (left_worried): Have a sit down, my love. #28
  selka (right_think): I am sitting down. #29
  tamber (left_sad): Have more of one. #30
  music ninth-lift
  tamber (front_idle): "Notice. The Harbour Board, having regard to efficiency," and there's a bit of Latin, #31
  tamber: "proposes that the Ninth Lift be secured in the lowered position by welding." #32
  tamber (front_worried): "Barges will use the New Cut. The post of night operator will be rested." #33
  camera close MiddleLeft
  selka (front_surprised): Rested. #34
  tamber: "Objections may be heard at Harbour Hall on the third evening after the full moon." #35
  tamber (front_idle): "Signed, P. Gault, Commissioner," and he's never once said thank you getting off. #36
  selka (front_idle): Clean boots. I said good morning to him. I {i}held the end of his tape{/i}. #37
  selka (front_angry): The New Cut's eleven miles round. It's got a {i}gift shop{/i}. #38
  selka (front_worried): And they can't weld her. She has to move. If she sits a week, she seizes. #39
  tamber (left_sad): I think that's rather the idea, my love. #40
  selka (front_sad): A hundred and ten years, and she's not missed a night. Not in the war, not in the ice. #41
  camera auto
  barista: Selka. #42
  selka (front_chill): No, it's fine. It's a good word. I've often thought I'd like to be rested. #43
  selka (front_sigh): Did I have dinner? I didn't. Do me {hint}my usual, but make the last one milk{/hint}. #44
  selka (front_idle): {hint}Two coffees, one milk{/hint}. Then it's a meal and nobody can say anything. #45
  brew Brew2-2

block SpecificOrder2-2
  cutin
  show selka front_drink cup wait
  selka (front_chill): Cappuccino. Two courses and a pudding. #46
  selka (front_sad): Thanks. My hands needed something to be round. #47
  jump Chapter2-3

block NotSoCorrectOrder2-2
  cutin
  show selka front_drink cup wait
  selka (front_think): Starts well. Then it wanders off. Coffee, coffee, milk, it was meant to go. #48
  selka (front_sigh): Still, it's not the worst thing I've been handed tonight. #49
  jump Chapter2-3

block WrongOrder2-2
  cutin
  show selka front_drink cup wait
  selka (front_dude): Has the coffee been rested too? #50
  selka (front_sigh): Is anything in this town staying where I left it? #51
  jump Chapter2-3

block Chapter2-3
  autosave
  selka (front_idle): You see what it means for you. No lift, no wait. They'll go by at thirty. #52
  barista: Some might stop. #53
  selka (front_sad): Nobody {i}stops{/i}, {$barista_name}. They get stopped. It's different. #54
  barista: I've been closed down by progress before. It didn't take as well as they'd hoped. #55
  selka (front_sigh): I'm glad one of us is calm. It's really annoying. #56
  tamber (left_worried): I'd be on time, every night, I'd get home and have to find out what my husband's like. #57
  selka (right_idle): Give me that. I'm going to go and read it at the gears. #58
  steps selka out
  hide selka fade 0.5 wait
  sfx door-bell
  camera auto
  tamber (front_sad): Six years and never a night off, and her dad forty before that, it's not right. #59
  tamber (left_surprised): Ooh, ears up, here's Mrs Oduna from the choir, and himself two paces behind. #60
  tamber (front_sly): Tip for you, whatever she orders, {hint}remember it exactly{/hint}, you'll see why, ta-ra! #61
  steps tamber out
  hide tamber fade 0.5 wait
  sfx door-bell
  camera start
  music moon-calendar
  sfx door-bell
  steps oduna in wait
  show oduna at MiddleLeft front_idle
  camera auto
  oduna (front_idle): Good evening. We have been detained by the tenors, and now by the river. #62
  sfx door-bell
  steps vosk in wait
  show vosk at MiddleRight front_idle
  camera auto
  vosk (front_angry): The barrier descended at 21.59 and forty seconds. I shall be writing in. #63
  oduna (right_smile): You will enjoy that, Inspector. #65
  vosk (front_idle): I attempted to raise it with the operator. She was shouting at a cog. #64
  oduna (front_smile): I am Oduna. I conduct at St Brannock's. This is Mr Vosk, who lives next door to me. #66
  introduce oduna
  vosk (front_idle): Customs and Excise, retired. I happened to be passing the church. #67
  introduce vosk
  oduna (front_sly): He happens to be passing it three evenings a week, with a second umbrella. #68
  show vosk left_idle
  oduna (front_idle): I have not been in this room for thirty years. I have an odd question. #69
  oduna (front_think): Does the house keep its old tabs? #70
  barista: Every one. Which month? #71
  oduna (front_idle): November. The night of the great power cut. #72
  sfx paper
  > The book is where it always is. One entry that night, in pencil, in square capitals. #73
  barista: It says, "What Oduna had." No price. No recipe. #74
  show vosk right_worried
  oduna (front_frown): That is all? #75
  barista: It isn't the house's handwriting, either. #76
  vosk (right_idle): Pencil is not admissible. We should go. #77
  oduna (right_idle): The bridge is up, Inspector. #78
  oduna (front_idle): I shall be plain. I am a werewolf. It is no secret; the altos arrange lifts round it. #79
  oduna: Each full moon I go to the old bonded store in Overwater, and a door is locked on me. #80
  vosk (front_idle): Oak, four inches, iron-bound. It was built for brandy. #81
  oduna (right_idle): The Inspector retained a key. He turns it at ten and comes back in the morning. #82
  vosk (right_worried): ...That is the arrangement. #83
  oduna (front_think): I remember none of it. Three hundred and seventy nights, and I was present for one. #84
  camera zoom MiddleLeft
  oduna (front_sad): I was caught out of doors. I blundered in here, in the dark, already changing. #85
  oduna: Somebody put a cup between my paws. I drank it, and I stayed. #86
  oduna (front_smile): I had the teeth and the ears and all the rest, and I was {i}in{/i}. I could hear the eels. #87
  oduna: I sat on that floor until dawn and listened to the rain arrive, one drop at a time. #88
  oduna (front_sad): It is the finest music I ever heard, and I was a wolf for it. #89
  camera auto
  barista: And you've not asked until now. #90
  oduna (front_idle): One does not like to lean on a miracle. But she howls at that door, all night long. #91
  oduna (front_sad): And I am sixty-six. Last month I woke without my top G. It has not come back. #92
  oduna (front_idle): I can spare the G. But she is working downwards. #93
  barista: Couldn't you ask whoever made it? #94
  oduna (front_sigh): It was pitch dark, and by morning they had gone. You will have been a child. #95
  barista: I was out that night, at any rate. #96
  barista: What do you remember of the cup? #97
  oduna (front_think): It was hot and it was brown. We shall have to proceed by elimination. #98
  oduna (front_idle): Let us try {hint}coffee{/hint} as the foundation. And put some {hint}ginger{/hint} in, for my throat. #99
  brew Brew2-3

block CorrectOrder2-3
  cutin
  show oduna front_drink cup wait
  oduna (front_think): Coffee and ginger, as requested. Thank you. It is so restful to be listened to. #100
  oduna (front_surprised): It is not coffee. But something in it made the hair rise on my arms. #101
  jump Chapter2-4

block NotSoCorrectOrder2-3
  cutin
  show oduna front_drink cup wait
  oduna (front_think): I asked for two things, coffee beneath and ginger above, and I have been sent one. #102
  oduna (front_idle): It is how the basses sing a duet. #103
  oduna (front_think): No matter. Now that I sit beside your coffee, I am sure it was nothing so loud. #104
  jump Chapter2-4

block WrongOrder2-3
  cutin
  show oduna front_drink cup wait
  oduna (front_frown): No coffee. No ginger. I wonder which of us was not attending. #105
  oduna (front_idle): Never mind. Now that I smell your urn, I do not believe it was coffee at all. #106
  jump Chapter2-4

block Chapter2-4
  autosave
  barista: And for you, Inspector? #107
  vosk (front_idle): I will have what she is having. #108
  oduna (right_sigh): He always does. He once had a hot water bottle. #109
  vosk (front_angry): The same goods, {hint}in the same order{/hint}. If hers was decorated, mine is to be decorated. #110
  vosk (front_idle): {hint}Exactly what you gave her{/hint}, right or wrong. I shall be checking. #111
  brew Brew2-4

block CorrectOrder2-4
  cutin
  show vosk front_drink cup wait
  show oduna right_idle
  vosk (front_think): ... #112
  vosk (front_smile): The sample conforms to the original in every particular. #113
  vosk (front_sad): And no. That is not it. #114
  oduna (right_think): How would you know, Inspector? #115
  vosk (left_worried): I inferred it from your face, madam. #116
  jump Chapter2-5

block WrongOrder2-4
  cutin
  show vosk front_drink cup wait
  show oduna right_idle
  vosk (front_angry): This is not what she had. This is a substituted consignment. #117
  vosk (front_sigh): I have impounded ships for less. Now I shall never know what hers was like. #118
  oduna (right_think): You might ask me. #119
  vosk (left_idle): Hearsay. #120
  jump Chapter2-5

block Chapter2-5
  autosave
  oduna (right_smile): We have half an hour. Did you bring it? #121
  sfx cup-down
  > From his greatcoat the Inspector produces a chess set, with a game already in it. #122
  barista: Who's ahead? #123
  oduna (front_idle): I am, by ten thousand, four hundred and thirty. #124
  barista: To what? #125
  vosk (front_idle): The figure is not to hand. #126
  oduna (front_sly): It is a very round one. #127
  show vosk left_idle
  barista: How did it start? #128
  oduna (front_smile): He came to the door that winter, about my dustbins, and noticed the board. #129
  oduna: I beat him in twelve moves. I said that he might call each evening until he had won. #130
  oduna (front_sigh): I expected it to take a fortnight. #131
  vosk (front_idle): It is a deep game. #132
  oduna (right_think): Your bishop can take my queen, you know. She has been standing there since Monday. #133
  vosk (left_think): I have noted the queen. #134
  > He thinks for a long time, and moves a pawn at the far edge of the board. #135
  oduna (right_sigh): Mate in two. #136
  vosk (left_smile): So it is. I shall have to call again tomorrow. #137
  oduna (right_think): You caught the Brandy Kings, Inspector. You found diamonds in a live goose. #138
  vosk (left_idle): That was work, madam. #139
  oduna (front_think): And what do you make of this notice? I see they are to weld us. #140
  vosk (front_idle): It is correctly served, in the correct type. The Board is within its powers. #141
  oduna (right_frown): I asked what you made of it. #142
  vosk (left_worried): I am not issued with anything to make of it with. #143
  sfx barge-horn
  oduna (front_idle): That will be the tide. I shall come back, if I may, and we shall eliminate something. #144
  barista: I've black tea and lemons coming tomorrow. More later in the week. #145
  oduna (front_smile): Then I live in hope. Umbrella, Inspector. #146
  steps oduna out
  hide oduna fade 0.5 wait
  sfx door-bell
  camera auto
  vosk (front_worried): That book. Is it shown to just anybody? #147
  barista: Only to people who are in it. #148
  vosk (front_idle): ...Quite right. Good night. #149
  steps vosk out
  hide vosk fade 0.5 wait
  sfx door-bell
  camera start
  animate span drop speed 0.8 nowait
  sfx bridge-bell wait 2
  > The span comes down a good deal harder than usual. #150
  endday

last-id 150
