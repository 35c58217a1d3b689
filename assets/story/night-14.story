// Night 14. The names are in the hat. The result walks in one person at a time.

block Newspaper
  newspaper
  stop

block Chapter14-1
  newspaper hide
  autosave
  animate span down nowait
  ambience harbour loop
  music moon-calendar
  > Nine o'clock. The bridge is down, the road is open, and nobody has to come in at all. #1
  sfx door-bell
  steps oduna in wait
  show oduna at MiddleLeft front_idle
  camera auto
  sfx door-bell
  steps vosk in wait
  show vosk at MiddleRight front_idle
  camera auto
  oduna (front_idle): It is over, bar the counting. They have taken the hat into a back room. #2
  barista: How did it go? #3
  vosk (front_smile): The Commissioner stated that the Charter had lapsed. I rose on a point of order. #4
  oduna (right_smile): He rose for fifty minutes. A man from the {i}Evening Tide{/i} had to be given water. #5
  vosk (front_idle): It has not lapsed. #6
  vosk: It need only have been "attended nightly by one of the ferry's people". #7
  vosk (front_think): I was about to concede that. #8
  vosk: Then the clerk looked it up, and went pale, and said that it has been. #9
  barista: That's lucky. #10
  show vosk left_think
  oduna (front_idle): Then we filed past the hat, with our hands closed. I do not know who put anything in. #11
  barista: Many there? #12
  oduna (front_smile): They had to open the gallery. #13
  oduna: Six thousand signatures, and I believe that most of them came. #14
  vosk (front_idle): The petition was carried in by four men, like a python. It was received. #15
  oduna (right_idle): You said that as though it were a good thing. #16
  vosk (left_think): It took them twenty minutes to receive it, madam. #17
  vosk: I had not appreciated the possibilities. #18
  oduna (front_think): The Commissioner is not a wicked man. #19
  oduna: He said that he only wanted to give us all an hour back. #20
  oduna (front_sad): Somebody called out, "Back from what?" and he looked at his notes. #21
  oduna: I felt quite sorry for him. #22
  barista: Your usuals? #23
  show oduna front_idle cup
  show vosk front_idle cup
  sfx cup-down
  > The chess set comes out. #24
  > They have both been here long enough to have a side of the counter. #25
  branch CustomBranch14-OdunaHad

block Chapter14-OdunaHad
  show oduna front_drink cup wait
  show oduna front_idle
  show vosk left_idle
  oduna (front_smile): I sang this morning, in the bath. #26
  oduna: The F sharp was there, looking as though it had never been away. #27
  oduna (right_idle): I have been remembering a good deal, Inspector, #28
  oduna: now that I have been properly introduced. #29
  oduna (right_think): It is curious. A wolf never forgets a foot. #30
  vosk (left_worried): Is that so, madam. #31
  branch CustomBranch14-OdunaVosk

block Chapter14-OdunaVosk
  vosk (left_idle): ... #32
  vosk (left_sad): It was I. In the power cut. #33
  vosk: I made it, and I failed to record it, and you have had thirty years of door. #34
  vosk (left_idle): I have prepared a statement. It accepts full liability. #35
  oduna (right_idle): I knew by Christmas. You called about my dustbins, smelling of wet wall. #36
  vosk (left_surprised): You have known since... And you permitted me to drink all that {i}milk{/i}? #37
  oduna (right_sad): I thought that you would tell me when you could. #38
  show vosk left_sad
  oduna: I did not know that you were doing penance. #39
  oduna (right_frown): You absurd man. Everyone else in that street ran. You went and looked for a cup. #40
  oduna (right_smile): You did not lose me thirty years. You gave me one night, and I have been living on it. #41
  vosk (front_sad): ...I had not filed it that way. #42
  oduna (right_idle): No. Now, there is one more item. My queen is standing in front of your bishop. #43
  vosk (left_worried): I have noted the queen. #44
  oduna (right_frown): Vosk. #45
  camera close MiddleRight
  vosk (left_sad): The terms were that I might call each evening until I had won. #46
  vosk (left_idle): I was Civil Service champion eight years running, madam. #47
  vosk: It has taken everything that I have. #48
  vosk (left_sad): If I take that piece, I have no grounds to be in your kitchen. #49
  camera auto
  oduna (right_sad): And I have been hanging her out like washing since 1990, #50
  oduna: so that you would have to think of some. #51
  oduna (right_smile): Have you anything to declare, Inspector? #52
  vosk (left_idle): Yes. #53
  vosk (left_smile): A quantity of love. Undisclosed for some time. It is for personal use. #54
  oduna (right_laugh): Then you may bring it in. #55
  sfx cup-down
  > He takes the queen. #56
  > It is mate in three, and he has evidently known which three for years. #57
  oduna (right_surprised): Oh, that is {i}vicious{/i}. Set them up again. No; at home. #58
  oduna: We shall wait for the count outside. #59
  arc VoskOdunaArcGoodEnding
  photo oduna 1
  photo vosk 1
  steps oduna out
  hide oduna fade 0.5 wait
  steps vosk out
  hide vosk fade 0.5 wait
  sfx door-bell
  camera start
  > One umbrella goes past the window, although it isn't raining. #60
  jump Chapter14-2

block Chapter14-1-1
  show vosk left_idle
  oduna (right_idle): I have told the Inspector that I shall be using the bonded store next month, as usual. #61
  oduna (front_sad): I have been loose in the town once. #62
  oduna: I do not care to stake my neighbours on a cup of tea. #63
  vosk (left_idle): It is the prudent course. I shall turn the key and go home. #64
  oduna (right_think): Straight home? #65
  vosk (left_worried): Directly. #66
  oduna (right_sad): It is a cold step. I mean, I imagine that it would be. #67
  vosk (left_sad): Madam, there is a matter that I have been meaning to... #68
  oduna (right_idle): Yes? #69
  > She looks carefully at the board, and keeps the beat going, #70
  > and leaves him a place to come in. #71
  vosk (left_sigh): ...Your dustbin lid is loose again. #72
  oduna (right_sad): Thank you. I shall see to it. Mate in two, Inspector. #73
  vosk (left_smile): So it is. I shall have to call tomorrow. #74
  oduna (right_smile): I shall be in. Come; we can wait for the count on the quay. #75
  arc VoskOdunaArcNormalEnding
  steps oduna out
  hide oduna fade 0.5 wait
  steps vosk out
  hide vosk fade 0.5 wait
  sfx door-bell
  camera start
  jump Chapter14-2

block Chapter14-2
  autosave
  music unfinished-boat
  branch CustomBranch-CorvWennaEnd

block Chapter14-SheDid
  sfx door-bell
  steps wenna in wait
  show wenna at MiddleLeft front_smile
  camera auto
  sfx door-bell
  steps corvel in wait
  show corvel at MiddleRight front_laugh
  camera auto
  corvel (front_laugh): We came by {i}boat{/i}! To a public hearing! I have a blister, look, it's entirely original! #76
  wenna (front_idle): Hung the plank the day after the moon. Two hundred nails. #77
  wenna: He only screamed for the first fifty. #78
  corvel (left_smile): And Wenna launched her at this afternoon's slack. #79
  corvel: She did it herself, with the cocoa mug. #80
  barista: Does she float? #81
  wenna (front_smile): Hm. #82
  corvel (front_smile): We sailed up to Harbour Hall and Wenna gave evidence. I have it by heart. #83
  corvel (front_idle): The Commissioner said, "Surely, Ms Garrow, a mast can be lowered?" And she said, #84
  wenna (front_idle): "So can you." #85
  corvel (front_laugh): It's in the {i}minutes{/i}! #86
  wenna (right_idle): Boat's got no name, though. Unlucky. Go on. #87
  wenna: You've been holding it all day like a candle. #88
  sfx paper
  corvel (front_worried): The August one. #89
  corvel: I thought that it ought to be opened somewhere with a counter to hold on to. #90
  > It is lighter than the rest because it is only a strip: a stencil, for the transom. #91
  corvel (front_surprised): ... #92
  wenna (right_think): Well? What's she called? #93
  corvel (left_sad): {i}Took Your Time{/i}. #94
  wenna (front_surprised): ... #95
  wenna (front_laugh): Ha. Ha! The old {i}cow{/i}. #96
  corvel (left_sad): She knew I'd come. She knew that she wouldn't be there, and she cut a {i}stencil{/i}. #97
  wenna (right_sad): Come here. You're dripping on the elm. #98
  corvel (front_smile): {$barista_name}, would you? There isn't one of the two of us. It would be unique. #99
  show wenna right_smile
  show corvel front_laugh
  sfx camera-flash
  flash
  comic comicPanleLayoutWennaCorvelMaxAll
  > He has his eyes shut, and she is looking at him. #100
  > Neither will ever allow that it's a good likeness. #101
  comic close
  gallery GalleryWennaCorvelArcGoodEnding
  wenna (front_idle): We're moored at the steps. Shout when there's news. #102
  steps wenna out
  hide wenna fade 0.5 wait
  steps corvel out
  hide corvel fade 0.5 wait
  sfx door-bell
  camera start
  jump Chapter14-3

block Chapter14-SheDidnt
  sfx door-bell
  steps corvel in wait
  show corvel at MiddleRight front_sad
  camera auto
  corvel (front_sad): I can't stay; I'm on the 10.20. For once I've allowed time for the bridge. #103
  barista: And Wenna? #104
  corvel (front_idle): She came. They asked whether the yard would be affected, and she said, "What yard?" #105
  corvel (front_sigh): It went very well, the sale. Everyone says so. The clamps did tremendously. #106
  barista: Did she launch the boat? #107
  corvel (front_sad): It left on a lorry. With the gap in its side. One could see the traffic through it. #108
  sfx paper
  corvel (front_idle): This is the August tube. I wonder if you'd keep it behind the counter. #109
  barista: You don't want to know? #110
  corvel (front_sad): Very much. But it's addressed to someone who came home, #111
  corvel: and I don't like to open his post. #112
  barista: It'll be here. #113
  corvel (front_smile): Yes. I believe it will. I've never been able to put a date on you, you know. #114
  corvel: It's most provoking. #115
  steps corvel out
  hide corvel fade 0.5 wait
  sfx door-bell
  camera start
  jump Chapter14-3

block Chapter14-3
  autosave
  music fog-signal
  sfx door-bell
  steps pellow in wait
  show pellow at MiddleLeft front_grin
  camera auto
  pellow (front_grin): I've been EJECTED! All I said was what I thought, and where he could moor it! #116
  pellow (front_idle): Got my hand in the hat first. Or near it. Not saying. It's secret. Was I subtle? #117
  barista: What did he say about the barges? #118
  pellow (front_angry): Said the New Cut only adds ninety minutes, and ninety minutes is nothing. #119
  pellow (front_grin): So I said, then what's all this fuss about SIXTY? #120
  pellow: That's when they sent for the second usher. #121
  sfx door-bell
  steps merrin in wait
  show merrin at Left front_worried
  camera auto
  merrin (right_worried): You left your... when they carried you out. Your pipe. #122
  pellow (left_smile): Ta, boat spotter. Sit down, you've come all this way. #123
  show pellow left_idle cup
  show merrin right_worried cup
  branch CustomBranch-PeloMerrin

block Chapter14-PelMerrin
  merrin (right_worried): Captain, I've got something to... #124
  merrin: It isn't twenty to one, but there's been a special... #125
  pellow (left_idle): Take your time. #126
  merrin (right_panic): I wrote it out, but it's only true if I say it, you see, so it's much harder than... #127
  > She says nothing at all. It is the greatest feat of seamanship you have ever seen. #128
  > He takes the headphones from round his neck, and lays them on the counter. #129
  camera close Left
  merrin (right_recite): Here is the forecast for Merrin, issued at twenty-one forty. #130
  merrin (right_recite): General situation: small. Five foot three. No beard. Never been whaling. #131
  merrin (right_recite): Frightened, nine, occasionally ten. Persisting. #132
  merrin (right_recite): A postcard, nine years ago, moving slowly. Deepening ever since. #133
  merrin (right_sad): In love. Severe. Not expected to ease. #134
  merrin (right_worried): Outlook... I don't have the outlook. I was rather hoping that you might... #135
  camera auto
  pellow (left_smile): Good. #136
  merrin (right_surprised): Is that a visibility, or... #137
  pellow (left_grin): It's the OUTLOOK, you daft moth! Good! Becoming very good! IMMINENT! #138
  merrin (right_panic): You aren't disappointed? He was so tall. #139
  pellow (left_idle): He never came out on a foggy night to tell me not to go. #140
  pellow: He never brought my pipe back. #141
  pellow (left_sad): I liked him fine. But I couldn't have got my arm round him. #142
  show merrin right_laugh
  pellow (left_smile): Go on. Say it. Just for me, with your own face. #143
  merrin (right_smile): Gannet. #144
  pellow (front_laugh): OHH. Do up your cardigan. You're coming to see a boat. #145
  arc MerrinPellowArcGoodEnding
  photo merrin 1
  steps pellow out
  hide pellow fade 0.5 wait
  steps merrin out
  hide merrin fade 0.5 wait
  sfx door-bell
  camera start
  jump Chapter14-4

block Chapter14-NoPelMerrin
  merrin (right_worried): Captain, I did run across him. The... your friend. I gave him the message. #146
  pellow (left_idle): Oh aye? What did he say? #147
  merrin (right_panic): He said that he... that he's always... that it's been the great... #148
  merrin (right_sad): He said there may be showers. #149
  pellow (left_sad): Did he. #150
  pellow (left_smile): Well, you tell him I'll take a coat. And I'll be listening, same as ever. #151
  merrin (right_sad): He'll be so... Good night. #152
  steps merrin out
  hide merrin fade 0.5 wait
  sfx door-bell
  camera auto
  pellow (front_pipe): I know, you know. #153
  barista: I know. #154
  pellow (front_sad): You can't pull a boat off a mooring it's not let go of. #155
  pellow: You just take the bollard with you. #156
  pellow (front_smile): Twenty to one, every night, he tells me to be careful. There's married folk get less. #157
  arc MerrinPellowArcNormalEnding
  steps pellow out
  hide pellow fade 0.5 wait
  sfx door-bell
  camera start
  jump Chapter14-4

block Chapter14-4
  autosave
  music sleight-of-hand
  sfx door-bell
  steps nadja in run wait
  show nadja at Right front_smile
  camera auto
  read-affection nadja
  if affection < 10
    jump Chapter14-4-Alone
  end
  read-affection dastin
  if affection < 8
    jump Chapter14-4-Alone
  end
  sfx door-bell
  steps dastin in wait
  show dastin at MiddleRight front_sly
  camera auto
  nadja (front_laugh): It was our hat! They used our hat! I didn't vanish a single name, I sat on my hands! #158
  dastin (front_sly): And the benefit is SOLD OUT! On the strength of one poster and a rumour about a cat! #159
  nadja (left_smile): He cried when it came from the printer's. #160
  dastin (right_angry): It was the fumes. There is a great deal of ink in an N that size. #161
  dastin (front_idle): We go to work the queue. #162
  dastin: There are six hundred people on that quay with NOTHING behind their ears. #163
  steps dastin out
  hide dastin fade 0.5 wait
  steps nadja out
  hide nadja fade 0.5 wait
  sfx door-bell
  camera start
  jump Chapter14-5

block Chapter14-4-Alone
  nadja (front_idle): I can't stop, I open at the Hippodrome next week. They borrowed my hat for the names. #164
  nadja (front_sad): He was there. At the back. #165
  nadja: He did a little bow, and I did one, and then someone sat between us. #166
  nadja (front_smile): I thought we might have done a show for the grease fund. #167
  nadja: Still. Thanks for all the milk. #168
  steps nadja out
  hide nadja fade 0.5 wait
  sfx door-bell
  camera start
  jump Chapter14-5

block Chapter14-5
  music ninth-lift loop
  sfx door-bell
  steps quorin in wait
  show quorin at Right front_idle
  camera auto
  read-affection quorin
  if affection >= 10
    quorin (front_idle): 21.48. Gave evidence as Exhibit C. Was asked whether the lamp works. Demonstrated. #169
    quorin (front_smile): The Commissioner's sight is expected to return. #170
  else
    quorin (front_idle): 21.48. Attended as Exhibit C. Was asked whether the lamp works. #171
    quorin (front_sad): Told the truth. It is a design fault. #172
  end
  sfx door-bell
  steps selka in wait
  show selka at MiddleRight front_worried
  camera auto
  selka (front_worried): I couldn't stay in that corridor. Tamber's got her ear to the door. #173
  show quorin left_smile
  selka: She's going to ring. #174
  barista: Did you speak? #175
  selka (front_idle): I had eight pages. Tonnage, mostly. I stood up and they'd all gone sideways. #176
  selka (front_sad): So I said, "Everyone I know, I met because they were trying to be somewhere else." #177
  selka (front_sigh): And then I said, "That's it, really," and knocked over the water. #178
  quorin (left_idle): It has been logged. It was the best so far. #179
  selka (right_sigh): You say that about everything. #180
  quorin (left_think): It keeps being true. It has been an unusual fortnight. #181
  selka (front_think): It is only a fortnight, isn't it? Half of them I only knew by their hats, from above. #182
  selka (front_smile): Now I know who's frightened of what. I can't walk down a street. #183
  barista: That's the drawback. #184
  show selka right_smile
  quorin (left_idle): Have brought something. Was going to wait for the result, but it is true either way. #185
  sfx paper
  quorin (left_idle): Page from the log. Six years ago, September. #186
  quorin: "22.31. Ninth Lift: large figure at rail." #187
  quorin: "Waved, both arms. Not at the Light. Somewhat to the left of it, out towards Candle." #188
  quorin (left_think): "Checked that bearing. One seal, jumping." #189
  selka (right_sad): ...He couldn't have seen me. #190
  quorin (left_idle): Was passing over you at the time. One second in ten, you were extremely visible. #191
  selka (right_sad): Oh, you awful lamp. Oh, you've {i}no{/i} sense of timing. #192
  selka (front_worried): Nine minutes to ten. There's six barges out there, and a man with his visor down. #193
  selka (front_idle): Don't make me anything. Just stand there, like you do. #194
  branch CustomBranch-SelkaPub

block Chapter14-SelkaGood
  show selka front_ring wait
  selka (front_call): Tamber. Slower. No, {i}slower{/i}. Use a full stop. #195
  selka (front_surprised): Nine. #196
  selka (front_sad): There were nine in the hat. One's in capitals, and one's got a paw print crossed out. #197
  selka (front_sad): They all did it. I asked them, and they just... did it. #198
  selka (front_call): What do you mean, "not yet"? What sureties? #199
  selka (front_worried): He's going down the list. Lamp, yard, purse, and a watch for every moon. #200
  selka: She'll ring back. #201
  quorin (left_idle): 21.54. Holding breath. Have borrowed one. #202
  branch CustomBranch-SelkaArc

block Chapter14-SelkaGood2
  show selka front_ring wait
  selka (front_call): I'm here. #203
  tamber: Lamp, one, Exhibit C, he says he's still seeing it, #204
  tamber: yard, Garrow and Garrow, purse, four hundred pounds from the Limpet and a penny, #205
  tamber: and Mrs Oduna's put down for all the full moons, #206
  tamber: she says she'll be up anyway and she's stronger then, #207
  tamber: and he's looked at it every way up, my love, and he's put the cap back on his pen. #208
  tamber: It stays. #209
  selka (front_surprised): ...Was that a full stop? #210
  tamber: It was. I didn't care for it. #211
  music slack-water
  sfx barge-horn
  > Outside, every barge on the river leans on its horn. #212
  > The welder gets out and shakes somebody's hand. #213
  arc SelkaArcGoodEnding
  selka (front_laugh): It stays. It {i}stays{/i}. Oh, hell, it's two minutes to, I've got to go and... #214
  sfx bridge-bell wait 2
  selka (front_surprised): Who's that ringing my bell? #215
  sfx door-bell
  show wenna at Left right_idle
  show oduna at MiddleLeft right_smile
  camera start
  comic comicPanleLayout4Default
  wenna (right_idle): Pellow. She's drawn first night. Moth's counting. #216
  oduna (right_smile): There is a rota. The Inspector has had it laminated. You are a week tomorrow. #217
  selka (left_worried): But she'll rush the top. It sticks at three-ninety, you have to sort of hum at it... #218
  wenna (right_idle): She'll learn. #219
  quorin (left_idle): Going up to light it. Water temperature: fourteen degrees. #220
  quorin: Mackerel reported off Candle. #221
  selka (right_sad): Who asked you? #222
  quorin (left_smile): Nobody. It was a remark. #223
  oduna (right_idle): Go along, Miss Marr. We have all got here. It would be very rude not to leave. #224
  comic close
  steps wenna out
  hide wenna fade 0.5 wait
  steps oduna out
  hide oduna fade 0.5 wait
  steps quorin out
  hide quorin fade 0.5 wait
  sfx door-bell
  camera auto
  camera zoom MiddleRight
  animate span raise speed 1.4 nowait
  show selka left_surprised
  > The span goes up, too fast and a bit lopsided, #225
  > to the sound of somebody bellowing a song about a lamb. #226
  selka (left_sad): I've never seen it from here. It's quite big, isn't it? #227
  selka (front_worried): What if it's as good as I remember? #228
  barista: Then you'll have had two. #229
  selka (front_smile): ...Mind my boots for me. #230
  > She puts them on the counter, side by side. #231
  > She does up her coat, all the way, to the very top button. #232
  steps selka out run
  hide selka fade 0.5 wait
  sfx door-bell
  camera start
  wait 1
  > There is hardly any splash. #233
  > A round grey head comes up beyond the piers, and looks back once. #234
  barista: Look at her go. #235
  branch CustomBranch-BaristaArc4

block Chapter14-SelkaBad
  show selka front_ring wait
  selka (front_call): Tamber. Yes. No, I'm sitting down. #236
  selka (front_call): "Not sufficient in law." Did he say what was... No. #237
  selka: No, don't tell me. I'd only be nice to them. #238
  selka (front_sad): It wasn't your fault. Four times is more than anyone. Go home to Len. #239
  music slack-water
  arc SelkaArcNormalEnding
  selka (front_idle): Monday. They're letting me do tonight's, since the barges are already here. #240
  quorin (left_sad): It is bad for the first two hundred and six days. Then one goes for a walk. #241
  selka (right_smile): And then? #242
  quorin (left_idle): There is a café. #243
  selka (front_sad): Is there, though? {$barista_name}? With nobody stuck? #244
  barista: I've been here through one crossing closing. I'll leave the light on. #245
  selka (front_sigh): I asked, you know. I did actually ask. #246
  selka: I thought that'd be the hard part, and then you got a prize. #247
  barista: It wasn't for nothing. They know where you live now. They'll keep turning up. #248
  selka (front_chill): God. They will, won't they. With casseroles. #249
  selka (right_idle): Come on, paperweight. You can hold my coat. I want to do this one properly. #250
  steps selka out
  hide selka fade 0.5 wait
  steps quorin out
  hide quorin fade 0.5 wait
  sfx door-bell
  camera start
  animate span raise speed 0.7 nowait
  sfx bridge-bell wait 2
  > It goes up like a held breath. #251
  > The road fills, and stops, and people begin getting out of their cars. #252
  > Nobody hoots. At four hundred and twelve, some of them have been counting aloud. #253
  > She keeps it up there a good deal longer than the tide requires. #254
  branch CustomBranch-BaristaArc4

block Chapter14-Secret
  fade black
  music outer-light
  animate span down nowait
  show selka at MiddleRight front_idle cup
  camera zoom MiddleRight time 0
  wait 2
  fade clear
  > Four in the morning. #255
  > Everyone else has gone home, and she has come back for a last word. #256
  selka (front_idle): The clerk showed me the book. "Attended nightly by one of the ferry's people." #257
  selka: It's never been broken. #258
  selka (front_think): There's a list of the crew. It's one name long. It's your name, {$barista_name}. #259
  barista: It's a family name. #260
  selka (front_sly): Is it. #261
  barista: No. #262
  selka (front_sad): Pellow told me about the rope. #263
  selka: Quorin won't tell me anything, very loudly. Did it hurt? #264
  barista: The hand did. The rest was like missing a stair. #265
  barista: I got all nine of them up the steps. #266
  barista: When I turned round it was the next night, and there were people on the quay, waiting. #267
  barista: It was the bridge's first night. Nobody had thought to give them anywhere to sit. #268
  selka (front_sad): So you just... went in and put the kettle on. #269
  barista: I meant to go when it got quiet. #270
  selka (front_idle): A hundred and ten years. #271
  barista: It's a busy corner. #272
  selka (front_sad): My dad knew. #273
  barista: He used to bring me the paper, so I'd keep up. #274
  barista: I saw him across, Selka. He wasn't on his own. #275
  selka (front_sad): ...Was it far? #276
  barista: About the same as Overwater. He talked about you the whole way. #277
  > She holds her cup in both hands until it is cold. #278
  > You make her another. There's no hurry. #279
  arc BaristaSecretArcGood4
  steps selka out
  hide selka fade 0.5 wait
  sfx door-bell
  camera start
  jump Chapter14-Close

block Chapter14-End
  > Later they all come in at once, far more than there are stools, #280
  > and nobody orders anything simple. #281
  > You hear the whole hearing nine different ways. Somebody's elbow is in the cake. #282
  animate span lower nowait
  > Then, a few at a time, they go across. #283
  arc BaristaSecretArcNormal4
  jump Chapter14-Close

block Chapter14-Close
  > The river slows, and thinks about it, and stops. The lamps stand still in the water. #284
  sfx poof
  sfx cup-down
  > Something drops into the sink behind you, with a small, well-travelled clink. #285
  barista: There you are. #286
  > You wash it, and dry it, and put it back with the other spoons. #287
  fade black
  endgame

last-id 287
