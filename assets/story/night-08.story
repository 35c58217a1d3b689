// Night 8. Oduna settles the recipe, Vosk makes a declaration, and Quorin asks for the sky.

block Newspaper
  newspaper
  stop

block Chapter8-1
  newspaper hide
  autosave
  ambience harbour loop
  music moon-calendar
  > No rain. People keep looking up, like a town that has heard a clock stop. #1
  sfx door-bell
  steps oduna in wait
  show oduna at MiddleLeft front_idle
  camera auto
  sfx door-bell
  steps vosk in wait
  show vosk at MiddleRight front_sigh
  camera auto
  vosk (front_sigh): Eight hours in the Records Office. They have filed the entire year 1910 under "Misc". #2
  barista: Any sign of the Charter? #3
  vosk (front_idle): I was not looking for it. There is a receipt for the tin. #4
  oduna (right_idle): Do not look at the moon, Inspector. It only encourages it. #5
  vosk (left_idle): It is eighty-eight per cent. I happened to read it somewhere. #6
  oduna (front_idle): I have begun to hear the neighbours' cutlery. It is always so, the last few days. #7
  oduna (front_sigh): And this afternoon I followed a man for two streets because he was carrying liver. #8
  vosk (left_angry): He had no business carrying it so openly. #9
  branch CustomBranch8-OdunaTest2

block Chapter8-OdunaSuc2
  oduna (front_smile): I dreamed last night, {$barista_name}. I was running along the tide line, on all fours. #10
  oduna (front_think): I have never had one of her dreams before. I think that your cup has left a door ajar. #11
  show vosk left_idle
  oduna (front_idle): But once may be luck. In my choir, a thing is not learnt until it is right twice. #12
  oduna (front_idle): {hint}Exactly as last night{/hint}, if you please. {hint}Tea, the soft thing, and the bite{/hint}. #13
  brew Brew8-1

block Chapter8-OdunaFail2
  oduna (front_idle): Last night's was not it. #14
  oduna: But I went through my spice rack at two this morning, biting things. #15
  vosk (left_worried): I saw the light. I thought it was burglars, and then I heard "No" a dozen times. #16
  oduna (front_think): It is not lemon, nor mint, nor any bark. It is knobbly, and it is {hint}a root{/hint}. #17
  oduna (front_idle): This is our last rehearsal. {hint}Tea{/hint}, then {hint}milk{/hint}, and {hint}the root to finish{/hint}. #18
  brew Brew8-1

block SpecificOrder8-1
  cutin
  show oduna front_drink cup wait
  oduna (front_smile): There she is. I felt her turn over and put her nose on her paws. #19
  oduna (front_idle): Tea, milk, ginger. Kindly write it in the book. In ink, and with the nouns. #20
  jump Chapter8-2

block CorrectOrder8-1
  cutin
  show oduna front_drink cup wait
  oduna (front_think): The tea is right and the milk is right, and the cadence does not close. #21
  oduna (front_idle): It must be ginger, and it must come last, after the milk. #22
  oduna: I am as sure as I shall ever be. #23
  jump Chapter8-2

block WrongOrder8-1
  cutin
  show oduna front_drink cup wait
  oduna (front_frown): No. We have gone back to the beginning, and taken a wrong turning before it. #24
  oduna (front_sad): Tea, milk, and I believe ginger. I say it so that somebody will have heard it. #25
  jump Chapter8-2

block Chapter8-2
  autosave
  barista: And for you, Inspector? #26
  vosk (front_idle): I will have what she is... #27
  show oduna front_ring wait
  oduna (front_call): Mrs Abbot. No. No, a descant is not something that "just happens". Stay where you are. #28
  oduna (right_idle): I must take this outside. I may need to use the whole of my voice. #29
  steps oduna out
  hide oduna fade 0.5 wait
  sfx door-bell
  camera auto
  vosk (front_worried): ... #30
  vosk (front_idle): Hold that order. I wish to make a declaration. Have you somewhere that I can look? #31
  barista: People often use the cake. #32
  read-affection vosk
  if affection >= 5
    vosk (front_idle): I have selected you because you have given me what I asked for. #33
    vosk: It suggests that you listen. #34
  else
    vosk (front_idle): I have selected you because, on the evidence of my drinks, #35
    vosk: nothing I say to you goes in. #36
  end
  sfx paper
  > He lays a small black diary on the counter. There are twenty-nine more in the coat. #37
  camera zoom MiddleRight
  vosk (front_idle): Item. One calendar of the moon, kept by me, without her knowledge. #38
  vosk: Rising and setting. What she ate. Whether she was short with the altos beforehand. #39
  barista: That's only neighbourly. #40
  vosk (front_sad): Item. I tell her that I lock the door and go home. I have never gone home. #41
  vosk (front_idle): There is a step. I sit on it and read her the Tariff. #42
  vosk: She is quietest during Dried Fruit. #43
  barista: Three hundred and seventy nights. #44
  vosk (front_angry): And seventy-one. Do not round me. #45
  barista: Does she answer? #46
  vosk (front_idle): She puts her nose to the gap by the hinge. I put my hand on the other side. #47
  vosk (front_sad): I am not warm, you understand. But I am told that I am a comfort to lean against. #48
  barista: Told by whom? #49
  vosk (front_sigh): Pigeons. #50
  vosk (front_worried): Item. The entry in your book. You remarked that it was not the house's hand. #51
  barista: Square capitals. Pressed hard enough for a carbon copy. #52
  vosk (front_surprised): You knew. #53
  barista: You write to the paper a good deal. #54
  vosk (front_sad): I had come in to query your awning. The lights failed. #55
  vosk: There was nobody behind the counter. #56
  vosk: And then the door, and the smell of wet fur, #57
  vosk: and somebody inside it saying "oh, please". #58
  vosk (front_idle): There is no procedure. I looked, afterwards. #59
  vosk: So I went behind the counter, without authority. #60
  vosk (front_worried): I could not see the jars. I took three, and I put them in a cup, and I held it out. #61
  vosk (front_sad): And it {i}worked{/i}. She lay down by that stool. She put her chin on my foot. #62
  vosk (front_idle): It was the only thing I ever did that nobody had told me to. #63
  vosk: And I did not note the contents. #64
  barista: It was dark, Inspector. #65
  vosk (front_angry): I have measured rum in a coal hole! I had a PENCIL! I got as far as "What Oduna had"! #66
  vosk (front_sad): She could have had thirty years of listening to the rain. She has had a door. #67
  barista: So you order what she orders. #68
  vosk (front_idle): In case I should know it again. I have drunk some four thousand things that I dislike. #69
  vosk (front_sigh): I do not even care for milk. #70
  barista: Why not tell her? #71
  vosk (front_worried): At present I am a neighbour. It is not much of a post, but it is permanent. #72
  vosk (front_sad): If she knew, I should be the man who lost it. #73
  camera auto
  barista: You haven't ordered. #74
  vosk (front_sigh): I ought to have {hint}what she had{/hint}. That is the arrangement, and I would not complain. #75
  vosk (front_think): But if an officer were to use his discretion... That afternoon on the roof. #76
  vosk (front_idle): The {hint}green tea{/hint}. {hint}One ginger{/hint}. And I understand that {hint}the bark{/hint} is now in stock. #77
  brew Brew8-2

block SpecificOrder8-2
  cutin
  show vosk front_drink cup wait
  vosk (front_surprised): That is the third smell. That is the whole afternoon. There was a pigeon on my head. #78
  vosk (front_smile): So this is a preference. It is smaller than I expected, and very warm. #79
  photo vosk 1
  jump Chapter8-3

block CorrectOrder8-2
  cutin
  show vosk front_drink cup wait
  vosk (front_idle): What she had. Correct in all respects. Thank you for not presuming. #80
  vosk (front_sad): I cannot tell, you know. I never could. I only held it. #81
  jump Chapter8-3

block NotSoCorrectOrder8-2
  cutin
  show vosk front_drink cup wait
  vosk (front_think): Green tea. It is the right roof, on a different day. Ginger and then cinnamon, it was. #82
  vosk (front_idle): Still, it is not milk-based, and I have made it known. That is two precedents. #83
  jump Chapter8-3

block WrongOrder8-2
  cutin
  show vosk front_drink cup wait
  vosk (front_angry): This is neither hers nor mine. #84
  vosk: I have declared everything that I own, and been given this. #85
  vosk (front_sigh): I begin to see why people went to such lengths with the geese. #86
  jump Chapter8-3

block Chapter8-3
  autosave
  vosk (front_worried): The foregoing was in confidence. #87
  barista: It'll keep. I don't think she'd see it the way you've filed it. #88
  vosk (front_idle): That is speculation. #89
  sfx door-bell
  steps oduna in wait
  show oduna at MiddleLeft front_idle
  camera auto
  oduna (front_idle): Mrs Abbot has seen reason. Inspector, you look as though you had been steam-cleaned. #90
  vosk (left_idle): We were discussing the awning. #91
  oduna (right_sly): At last. Come and sit in the shelter, and I shall leave my queen somewhere for you. #92
  steps oduna out
  hide oduna fade 0.5 wait
  steps vosk out
  hide vosk fade 0.5 wait
  sfx door-bell
  camera start
  music outer-light
  sfx door-bell
  steps selka in wait
  show selka at MiddleLeft front_sigh
  camera auto
  selka (front_sigh): Four thousand and twelve. I dreamed I was signing it. Then I realised I wasn't asleep. #93
  barista: When were you last? #94
  selka (front_chill): Oh, recently. Doorsteps by day, bridge by night. It fits together beautifully. #95
  barista: You could let someone else do the doorsteps. #96
  selka (front_idle): They'd do them wrong. They'd take no for an answer. #97
  selka (front_think): A man today asked what the bridge is {i}for{/i}. I said, barges. #98
  selka: He said, what are barges for? #99
  selka (front_sigh): I said gravel. He said, what's gravel for? I was there till the street lamps came on. #100
  barista: Did he sign? #101
  selka (front_smile): He gave me a sandwich. I think he was just lonely. #102
  selka: They mostly are, it's slowing me right down. #103
  selka (front_sad): And I've been thinking about what you said. About Dad. #104
  selka: I've not decided if I forgive you. #105
  sfx door-bell
  steps quorin in wait
  show quorin at MiddleRight front_sad
  camera auto
  selka (right_idle): I've brought my paperweight. #106
  selka: It's been on the winch house roof since dusk, and it's upset. #107
  quorin (front_idle): 21.00. Sky clear. First time since arrival. Went up to check the stars. #108
  quorin (front_sad): Four. #109
  quorin (front_worried): There should be three thousand and sixty. Wish to report a theft. #110
  selka (right_sad): They're still there, Quorin. It's the street lamps. They sort of shout over them. #111
  quorin (left_think): The stars are put out by lights. #112
  selka (right_idle): Yes. #113
  quorin (front_sad): Was a light. #114
  selka (right_worried): Oh, no. No, not you. You went round. They had nine seconds in every ten. #115
  quorin (front_idle): That is when it was done. The looking. Between flashes. #116
  quorin (front_think): It was not in the duties. There was nothing else to point at. #117
  selka (right_idle): Did you know them all? The names? #118
  quorin (left_idle): Had no book. Called them after vessels that had stopped coming. #119
  quorin (front_smile): The {i}Annie Laverock{/i} rises at nine. She was coal. She is doing very well now. #120
  barista: Tell us what it was like. I've not been out that far in a long time. #121
  camera close MiddleRight
  quorin (front_idle): Clear night, no moon. First the bright ones, like ships you know. #122
  quorin: Then the rest, until there is no room. Then, behind them, the road. #123
  quorin (front_smile): It goes from Gannet right over to Long Tom. {hint}White, and poured{/hint}. #124
  quorin: That is {hint}the ground of it{/hint}. #125
  quorin: {hint}On the white, drops of gold{/hint}. Slow. They look as if they would be {hint}sweet{/hint}. #126
  quorin (front_idle): And {hint}last, the cold{/hint}. It comes down the glass at about three. Clean, and somewhat {hint}green{/hint}. #127
  quorin (front_sad): Would stand in it and think: all that, and the ships, and Quorin. Everyone lit. #128
  camera auto
  selka (right_sad): ... #129
  quorin (front_think): Was told that there are kinds of drink. Query: is that a kind? #130
  barista: It might be. #131
  quorin (front_worried): If it is not possible, no fault will be logged. #132
  quorin (front_idle): Request that. {hint}The poured white{/hint}, {hint}the sweet gold{/hint}, {hint}the green cold{/hint}. #133
  brew Brew8-3

block SpecificOrder8-3
  cutin
  show quorin front_drink cup wait
  quorin (front_surprised): 22.41. #134
  quorin (front_surprised): 22.41. It is still 22.41. Do not want it to be anything else. #135
  jump Chapter8-4

block CorrectOrder8-3
  cutin
  show quorin front_drink cup wait
  quorin (front_think): 22.41. Received with thanks. It is a good drink. It is the second best so far. #136
  quorin (front_sad): It is not the sky. That was a large thing to ask of a cup. #137
  jump Chapter8-4

block Chapter8-4
  autosave
  branch CustomBranch8-Quorin

block Chapter8-4-MilkyWay
  quorin (front_smile): Milk. Honey. Mint. It is all in here. It has been folded up very small. #138
  quorin (front_worried): Caution. Something is turning. Selka, look away from the face. #139
  sfx camera-flash
  flash
  show quorin front_laugh
  wait 1
  > The great lamp strikes. For one second the café is the brightest thing on the coast. #140
  selka (right_surprised): I can see my own skull. #141
  quorin (front_laugh): One. Two. Three. Four. Five. Six. Seven. Eight. Nine. #142
  sfx camera-flash
  flash
  selka (right_laugh): There it goes again! Quorin, you're ON! #143
  quorin (front_think): Had believed the reason was ships. #144
  quorin: It appears that any sufficiently good thing will do. #145
  selka (right_think): ...How are you with heights? #146
  quorin (left_idle): Was one. #147
  selka (right_smile): Only the lamp on top of my bridge has been dead since Easter. #148
  selka: Barges keep clipping the pier. #149
  selka (right_idle): It's ninety feet up. Above the street lamps. #150
  selka: I can't pay you, and it's only till they weld us. #151
  quorin (left_think): Vessels would come out of the dark, going wrong. #152
  selka (right_smile): All night long. They're terrible. #153
  quorin (front_smile): 22.44. Relieved. #154
  arc QuorinArcEnding
  photo quorin 1
  jump Chapter8-5

block Chapter8-4-2
  quorin (front_think): Thought that something might turn over. In the lamp. There was a small click. #155
  selka (right_idle): A click's a start. #156
  quorin (left_sad): It was the scarf, caught in a hinge. #157
  selka (right_sad): I'd have asked you to take on my bridge lamp, you know. It's been dead since Easter. #158
  quorin (left_idle): Would have accepted. Cannot be a lamp on a pilot flame. It would be lying to barges. #159
  selka (right_idle): Well. The paperweight job's yours as long as there's paper. #160
  quorin (front_idle): Will keep the four stars, meanwhile. Somebody should. Have named them. #161
  barista: What are they called? #162
  quorin (front_smile): One, Two, Selka and Four. #163
  selka (right_sad): Oh, don't. I'm too tired, I'll go off like a tap. #164
  jump Chapter8-5

block Chapter8-5
  sfx barge-horn
  show quorin left_smile
  selka (front_sigh): That's me. Four hundred and twelve. Or is it twenty-one? It's one of those. #165
  barista: Go to bed after, Selka. #166
  selka (front_chill): I'll certainly go near it. #167
  steps selka out
  hide selka fade 0.5 wait
  sfx door-bell
  camera auto
  branch CustomBranch-BaristaArc3

block Chapter8-Secret
  camera zoom MiddleRight
  quorin (front_think): Remaining behind. There is a discrepancy in the log, and you are it. #168
  quorin (front_idle): Sixty-one fogs, since 1932. In each, a low light on the river. #169
  quorin: No vessel under it that would show. #170
  quorin: It goes ahead of whoever is lost. As far as the ferry steps. #171
  quorin: Then this window lights up again. #172
  barista: Again? #173
  quorin (front_idle): It is the only time that you close. One was a November, with a power cut. #174
  barista: There was a coal barge. I've always felt badly about the Inspector. #175
  quorin (front_think): Also: it is five degrees by that door. Selka's breath shows. The troll's shows. #176
  barista: Yours doesn't. #177
  quorin (front_idle): No. That is why it was noticed. #178
  quorin: Had thought there was nobody else still on after being shut off. #179
  barista: Nobody came to relieve me, either. #180
  quorin (front_sad): Query: is it long? #181
  barista: It goes a cup at a time. I've liked nearly all of it. #182
  quorin (front_smile): Will enter it as "colleague". #183
  arc BaristaSecretArcGood3
  jump Chapter8-6

block Chapter8-Normal
  quorin (front_think): Query. Have watched your hands. It is three things, in order, and then listening. #184
  barista: That's about the whole trade. #185
  quorin (front_idle): Noted. In case it is ever needed. #186
  arc BaristaSecretArcNormal3
  jump Chapter8-6

block Chapter8-6
  quorin (front_idle): Glass falling. Air very still. Fog tomorrow; a bad one. Tell anyone who floats. #187
  steps quorin out
  hide quorin fade 0.5 wait
  sfx door-bell
  camera start
  animate span lower nowait
  > You put out the lamps and stand at the window a while. #188
  > After ten minutes there are five stars. #189
  endday

last-id 189
