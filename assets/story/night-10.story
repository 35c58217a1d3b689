// Night 10. The barista goes out and Quorin keeps the counter. Merrin talks the tug home.

block Newspaper
  newspaper
  stop

block Chapter10-1
  newspaper hide
  autosave
  ambience wind loop
  music outer-light
  sfx foghorn wait 2
  sfx door-bell
  steps quorin in wait
  show quorin at Right front_idle
  camera auto
  quorin (front_idle): 21.50. Reporting as requested. Fog: total. {i}Second Opinion{/i}: ten hours overdue. #1
  barista: Thank you for coming. I have to go out, and I'd rather not shut tonight. #2
  read-affection quorin
  if affection >= 10
    quorin (front_sad): Am no use on the Lift. The fog stops at eighty feet. Have been lighting the top of it. #3
  else
    quorin (front_sad): Am available. Without a lamp, have been standing on the quay, saying "here". #4
  end
  quorin (front_surprised): Query: you said "out". #5
  barista: An errand. It's the lowest tide of the year, and there's something I left somewhere. #6
  quorin (front_worried): There will be persons. They will be bent. #7
  barista: Three things in a cup, and then listen. The apron's on the hook. #8
  quorin (front_think): Query: what if it is the wrong three things? #9
  barista: Then they'll tell you about it, and that's the listening. #10
  quorin (front_idle): You are taking the old lantern. It has no oil in it. #11
  barista: It's never been fussy. You have the watch, Quorin. #12
  sfx door-bell
  fade through 1 sfx bridge-bell
  achievement ACH_QUORIN_BARISTA
  camera zoom Right
  quorin (front_idle): 22.00. Have the watch. Apron on. It is on back to front, or Quorin is. #13
  quorin (front_think): Practised saying "What can I get you". The cake did not respond. Good tone, however. #14
  quorin (front_idle): 22.02. Inspected the stores. Ten jars, three places, order matters. #15
  quorin: Calculated the number of drinks. #16
  quorin (front_worried): Sat down for a moment. #17
  quorin (front_think): The Light had one thing to say and said it to everyone. #18
  quorin: Here it is a different thing to each. #19
  quorin (front_sad): And they are so close. Eleven miles was a good distance. #20
  quorin: One could not see their faces fall. #21
  sfx door-bell
  steps selka in wait
  show selka at MiddleRight front_sleepy
  camera auto
  selka (front_sleepy): Nothing on the river. I lifted anyway, in case she's... Where's {$barista_name}? #22
  quorin (left_idle): Errand. #23
  selka (right_surprised): {$barista_name} doesn't have {i}errands{/i}. I've never seen {$barista_name}'s legs. #24
  quorin (left_idle): What can I get you. #25
  selka (right_sigh): I don't know. I've been up that tower two nights, listening for an engine. #26
  selka: I can't taste. #27
  selka (right_smile): Go on, keeper. {hint}Anything you like{/hint}. Make me your first one. #28
  brew Brew10-1

block SpecificOrder10-1
  cutin
  show selka front_drink cup wait
  selka (front_think): ... #29
  quorin (left_worried): Awaiting report. #30
  selka (right_smile): Nobody's ever concentrated that hard on something for me. #31
  selka: You can taste the concentrating. #32
  quorin (left_laugh): 22.06. One issued. Recipient two degrees less bent. Oh, this is {i}good{/i}. #33
  jump Chapter10-2

block Chapter10-2
  autosave
  music fog-signal loop
  sfx door-bell
  steps merrin in wait
  show merrin at Left front_sad
  camera auto
  merrin (front_sad): Is there any... #34
  selka (left_sad): No. #35
  quorin (left_idle): What can I get you. #36
  merrin (right_sad): Nothing, thank you. I don't think I should have things. #37
  selka (left_idle): I heard last night. Who was the boy? #38
  merrin (right_sad): Kevin. He does the gardening programme. #39
  merrin (front_worried): I had it in front of me. The light went on. And I thought, she's in that, right now. #40
  merrin (front_sad): And I opened my mouth, and there was only me in there. #41
  selka (left_sad): Merrin, she lost her aerials to a tow rope. It wasn't you. #42
  merrin (right_sad): That was this morning. Last night they were working. #43
  merrin: She was listening, and she got Kevin. #44
  quorin (left_think): Have no drink for this. Will do the listening. #45
  > It does, with its whole head. The foghorn goes twice. #46
  quorin (left_idle): 4 January 1953. Great storm. Sea came in at the lamp room. #47
  quorin: Light was out for six minutes. #48
  merrin (right_worried): Was anyone... #49
  quorin (left_sad): Never found out. Have gone over those six minutes some nine million times. #50
  quorin (left_think): It has not altered them. What altered something was the seventh minute. #51
  merrin (right_idle): What happened in the seventh? #52
  quorin (left_idle): Lit it again. #53
  selka (right_sad): You're quite good at this. #54
  quorin (left_worried): It was meant to be listening. It got out. #55
  show selka front_ring wait
  selka (front_call): Ninth Lift. Hello? If this is about the petition, I'm... #56
  pellow: SELKA? THAT YOU, PUP? #57
  selka (front_surprised): PELLOW! Where are you? Hang on, I'm putting you on the counter! #58
  phone-block selka Chapter10-Phone
  camera start
  pellow: If I knew that I'd not be ringing! Radar's gone, radio's gone, compass is sulking. #59
  pellow: Been going round in porridge since noon. Mate's just found his phone in a sandwich. #60
  pellow: It's got six per cent. And I can hear surf, Selka. I can hear it on both sides. #61
  selka (front_worried): Right. Right. Coastguard? #62
  pellow: Can't launch. They asked where I was, and all. Everyone's obsessed. #63
  quorin (front_idle): Surf on both sides is the Sisters. She is inside them. The ebb has one hour to run. #64
  selka (right_worried): Can you get her out? You know that water. #65
  quorin (left_sad): Know only the top of it. #66
  pellow: I've got a lead line and a torch. #67
  pellow: Four fathoms, if that's any use to anybody. Sand and shell. #68
  merrin (front_worried): ...Broken shell, or whole? #69
  pellow: Who's that mumbling? #70
  selka (left_surprised): Merrin. Do you {i}know{/i} where that is? #71
  merrin (right_panic): I've got a chart at home, I move a button about on it, #72
  show selka left_worried
  merrin: where she's... every night, I just... #73
  merrin (right_panic): I know all of it. But I can't, she won't hear me, it's only {i}me{/i}, it doesn't come out... #74
  pellow: Five per cent. I don't want to rush anyone. #75
  selka (left_idle): You said it's easy when it's true whether you say it or not. #76
  show merrin right_worried
  selka (left_angry): Well, the rocks are true, Merrin. Pass it on. #77
  quorin (left_idle): Will provide the studio light. #78
  show quorin left_angry
  > Quorin turns its pilot flame to red. Merrin looks at it. He puts his headphones on. #79
  camera close Left offset 0.15 0
  wait 1
  show selka left_worried
  merrin (front_recite): {i}Second Opinion{/i}, good evening. Here is the situation at twenty-two thirty. #80
  pellow: ... #81
  pellow: Oh, it's {i}you{/i}. #82
  merrin (front_recite): Was the shell broken, or whole? #83
  pellow: Broken. Where were you last night? #84
  merrin (front_recite): Delayed. I am here now, and I shall be here until you are in. #85
  merrin (front_recite): You are two cables north of Little Sister. #86
  merrin: Put the loud surf on your left hand. Dead slow. #87
  pellow: Left hand. Dead slow. Three fathoms. #88
  merrin (front_recite): That is expected. #89
  pellow: Two and a half. That's my keel, near enough. #90
  merrin (front_recite): Two and a quarter, imminent. It will be unpleasant, and it will last for nine seconds. #91
  sfx slam
  pellow: SHE'S TOUCHING! #92
  merrin (front_recite): Six. Seven. Hold your course. Eight. #93
  pellow: ...Four. Five fathoms! Mud! #94
  merrin (front_recite): That is the channel. Come round to the right until the noise is behind you. #95
  merrin: You are doing fine. #96
  camera auto
  show quorin left_smile
  selka (left_sad): Oh, you marvel. #97
  fade through 2 sfx foghorn
  > It takes forty minutes. He gives her every bend by the taste of the bottom. #98
  pellow: One per cent. I'm in the river, I can smell the gasworks. #99
  pellow: But I'll never find the piers in this. #100
  merrin (front_recite): You will have a mark shortly. To small craft still out... #101
  > The telephone gives a small, satisfied beep, and dies. #102
  phone-free
  merrin (front_panic): I said she'd have a mark. I don't know why I said it. #103
  merrin: There's forty feet between those piers! #104
  read-affection quorin
  if affection >= 10
    quorin (front_idle): There is a lamp for that. It is on counter duty. #105
    quorin: Selka, open the door and get behind the cake. #106
    sfx camera-flash
    flash
    show quorin front_laugh
    show merrin front_worried
    > The beam goes out over the water like a thrown rope. Nine seconds. Again. #107
  else
    quorin (front_sad): A lamp is needed. Trying. Trying. It will not strike. #108
    quorin (front_idle): Very well. Was also a fog bell. Selka, open the door and hand over the ladle. #109
    sfx bridge-bell
    show merrin front_worried
    > It beats on its own chest, once in every ten seconds, until the ladle is flat. #110
  end
  show quorin front_smile
  selka (front_surprised): There's something else out there. Low down, ahead of her. Is that a lantern? #111
  sfx barge-horn wait 2
  selka (front_laugh): That's her horn! That's her horrible, horrible horn! #112
  merrin (front_panic): She'll come in here. Don't say. Please. Say you rang the station and they put him on. #113
  selka (left_angry): Merrin, you just... #114
  merrin (right_sad): She needs him more than ever now. Please. #115
  music slack-water
  sfx door-bell
  steps pellow in wait
  show pellow at MiddleLeft front_sad
  camera auto
  > She fills the doorway, grey with salt. For a moment she has nothing loud to say. #116
  pellow (front_sigh): Well. That's the barley done. #117
  selka (left_sad): You stupid great... #118
  pellow (right_smile): I know, pup. I know. Why's the lighthouse in a pinny? #119
  quorin (left_idle): What can I get you. #120
  pellow (right_sad): {hint}My usual{/hint}. I've been thinking about it since noon. It's what I was steering for. #121
  quorin (left_worried): The usual is not in the log. #122
  pellow (right_smile): {hint}Rigged like a tow{/hint}, love. {hint}Two from the brown teapot{/hint} pulling, {hint}one cow{/hint} behind. #123
  brew Brew10-2

block Chapter10-Phone
  selka (front_angry): Not now! Nobody touches a phone in this room but me! #124
  resume-pose

block SpecificOrder10-2
  cutin
  show pellow front_drink cup wait
  pellow (front_sad): Tea, tea, milk. Oh, that's home. That's the harbour wall, that is. #125
  pellow (front_grin): It's the fog making my eyes run. Keeper, you're wasted on ships. #126
  jump Chapter10-3

block WrongOrder10-2
  cutin
  show pellow front_drink cup wait
  pellow (front_think): That's nothing like it. It's tea, tea, milk. I don't know what this is. #127
  pellow (front_smile): And I'm alive to not like it. Isn't that grand? Horrible. I'll have it all. #128
  jump Chapter10-3

block Chapter10-3
  autosave
  photo pellow 1
  pellow (right_idle): How did you get him, Selka? Himself. At that hour. #129
  selka (left_worried): I, er. Rang the station. They put him through. #130
  pellow (right_think): Did they. That was quick. #131
  pellow (right_idle): He knew the {i}shell{/i}. Nine years I thought he was reading it off a sheet to all comers. #132
  pellow (right_smile): "You are doing fine," he said. I wrote that to somebody once. #133
  pellow (left_idle): And you sat through all that, did you, boat spotter? You look like a wrung-out sock. #134
  merrin (right_worried): I was just... in the room. #135
  pellow (left_think): You generally are. #136
  pellow (left_idle): Funny thing. Lovely clear line. I could hear his studio. #137
  pellow: They've a fridge that hums just like that one. #138
  > Everyone listens to the fridge. #139
  merrin (right_panic): It's a... common make. #140
  pellow (left_smile): I expect that's it. #141
  pellow (left_idle): If you ever run across him, in your line of work. Tell him there's no hurry. #142
  pellow (left_smile): You don't snatch at a tow. You take up the slack, and you let it come when it's ready. #143
  merrin (right_sad): I'll... if I see him. #144
  merrin (front_worried): I should go. I have to be somewhere at twenty to... I have to relieve Kevin. #145
  steps merrin out
  hide merrin fade 0.5 wait
  sfx door-bell
  camera auto
  selka (left_sly): Pellow... #146
  show pellow right_smoke
  > With nobody here to say no, Pellow has lit her pipe. #170
  pellow (right_smoke): Not a word, pup. I'm enjoying it. #147
  show selka left_smile
  pellow (front_think): Who was that in the little flat boat, though? #148
  pellow: Went ahead of me right through the piers. #149
  selka (left_think): Nobody's got a flat boat. #150
  pellow (front_idle): That's what I said to the mate. He's gone to lie down. #151
  sfx door-bell
  barista: Sorry I was so long. Did I miss anything? #152
  show pellow right_idle
  selka (front_surprised): You're {i}soaked{/i}. You've got weed in your cuff. Where have you been? #153
  barista: That bank Pellow hit. It dries out, on a tide like this. I thought I'd have a look. #154
  sfx cup-down
  > You put it on the counter: a japanned tin, black with mud, with a 9 on the lid. #155
  selka (front_surprised): That's never. #156
  sfx paper
  selka (front_think): "Charter of the Ferry. The crossing shall be kept so long as nine will keep it." #157
  selka (front_surprised): "And no Board, Lord nor Bishop shall stop it." It says {i}Board{/i}. It actually says Board! #158
  selka (front_laugh): I've got to wake the Inspector! I've got to read all of it! I'll sleep at the weekend! #159
  steps selka out run
  hide selka fade 0.5 wait
  sfx door-bell
  camera auto
  pellow (front_grin): I'd best go and see she doesn't run off the end of the bridge. #160
  pellow: Night, both. Night, fridge. #161
  steps pellow out
  hide pellow fade 0.5 wait
  sfx door-bell
  camera auto
  quorin (front_idle): 23.31. Two issued. One vessel home. Cups lost: none. Returning the apron. #162
  barista: How did you find it? #163
  quorin (front_smile): It is the same job. They come out of the dark. #164
  quorin (front_think): You are wet through, and have not been issued with anything. #165
  quorin: The old keepers had a thing for that. #166
  quorin (front_idle): Milk, ginger, honey. Sit on that side. #167
  quorin: Have always wanted to say this: you look done in. #168
  recipe STMJ
  > You sit on a stool in your own café. It is a good stool. You had no idea. #169
  endday

last-id 170
