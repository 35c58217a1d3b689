// Night 13. Tamber counts heads, Selka asks for something, and Nadja says what she means.

block Newspaper
  newspaper
  stop

block Chapter13-1
  newspaper hide
  autosave
  music last-tram
  sfx tram-bell wait 1.5
  sfx door-bell
  steps tamber in wait
  show tamber at MiddleLeft front_angry
  camera auto
  tamber (front_angry): Barred! Me! "No servant of the Tramways," because somebody's horse was rude in 1884! #1
  tamber (front_sad): I'd have done my night, I'd have done it in my slippers, #2
  tamber: I've been practising on the mangle. #3
  barista: I'm sorry, Tamber. #4
  tamber (front_sigh): I went to the Town Hall and I said what if I resign, #5
  tamber: and they said it's for life, like a duke. #6
  barista: What does Len say? #7
  tamber (front_smile): He left a note on the tea caddy, it said "Their loss," and he'd done a little tram. #8
  tamber (front_sad): I do like that hour, you know, #9
  tamber: it's the only time I'm not moving and nor's anyone else, #10
  tamber: all day it's backs of heads and mind the step, #11
  tamber: and then ten o'clock comes and they all turn round, #12
  tamber (front_idle): and they've got {i}fronts{/i}, and things the matter with them, I'd never have known. #13
  tamber (front_idle): Well, if I can't be counted I'll do the counting, #14
  tamber: I've had them all on board since breakfast. #15
  tamber (front_think): I've not stopped for a biscuit, so do me one I can drink, a {hint}gingerbread man{/hint}, #16
  tamber (front_smile): {hint}coffee{/hint} for his legs, {hint}ginger{/hint} for his middle and {hint}cinnamon{/hint} for his dear little head. #17
  brew Brew13-1

block SpecificOrder13-1
  cutin
  show tamber front_drink cup wait
  tamber (front_laugh): Head first, same as always, oh, he's lovely, he's even got the buttons! #18
  tamber (front_smile): Gingerbread Coffee, and no crumbs down the ticket machine. #19
  jump Chapter13-2

block CorrectOrder13-1
  cutin
  show tamber front_drink cup wait
  tamber (front_think): There's his ginger and there's his cinnamon but he's been put together by a committee, #20
  tamber (front_smile): still, we've none of us got the legs we ordered. #21
  jump Chapter13-2

block NotSoCorrectOrder13-1
  cutin
  show tamber front_drink cup wait
  tamber (front_huh): That's the coffee, that's his legs, where's the rest of him, #22
  tamber: has there been an accident? #23
  jump Chapter13-2

block WrongOrder13-1
  cutin
  show tamber front_drink cup wait
  tamber (front_huh): That's no gingerbread man of mine, I wouldn't know him if he got on and paid. #24
  tamber (front_sigh): Coffee, ginger, cinnamon, it's practically in the name, oh well, down he goes. #25
  jump Chapter13-2

block Chapter13-2
  autosave
  photo tamber 1
  sfx door-bell
  steps selka in wait
  show selka at MiddleRight front_worried
  camera auto
  selka (front_worried): There's a welder's van outside. He's eating a sandwich at my bridge. #26
  tamber (right_idle): Sit down, my love, I'm going to go through the runners, I've a ticket for each. #27
  selka (left_sigh): It's a secret ballot, Tamber. They put their names in a hat. #28
  tamber (right_sly): Yes, and I've seen their faces going over the points, now then, Garrows. #29
  sfx ticket-punch
  read-affection wenna
  if affection >= 5
    tamber (right_smile): She said your name and then she said "hm", and I had to pull over, #30
  else
    tamber (right_worried): She looked out of the window the whole way like it owed her money, #31
  end
  read-affection corvel
  if affection >= 5
    show selka left_idle
    tamber (right_smile): and he's been asking what one wears to turn a handle. #32
  else
    show selka left_idle
    tamber (right_sad): and he's been asking about trains. #33
  end
  sfx ticket-punch
  read-affection oduna
  if affection >= 10
    tamber (right_smile): Mrs Oduna's moved choir practice, which she didn't for the flood. #34
  else
    tamber (right_worried): Mrs Oduna says she's not sure she's a person to be relied on at night, #35
    tamber: and I didn't like her colour. #36
  end
  read-affection vosk
  if affection >= 5
    tamber (right_laugh): The Inspector says he can't possibly comment and he's bought gloves. #37
  else
    tamber (right_sad): The Inspector says nobody round here gets what they ask for, so why should you. #38
  end
  sfx ticket-punch
  read-affection pellow
  if affection >= 5
    tamber (right_smile): Pellow I didn't need to ask, I could hear her from the depot, #39
  else
    tamber (right_worried): Pellow's been offered steady work on the New Cut and she's gone quiet, for her, #40
  end
  read-affection merrin
  if affection >= 5
    tamber (right_smile): and the moth said "I rather think I might," which is him kicking a door in. #41
  else
    tamber (right_sad): and the moth started to tell me and then it was his stop. #42
  end
  sfx ticket-punch
  tamber (right_think): Then there's you, and the little conjurer, and that's eight, and the ninth's a cat. #43
  selka (left_sigh): Is a cat a householder? #44
  tamber (right_idle): They think so. #45
  selka (front_think): What about you, {$barista_name}? You've held this house longer than anyone. #46
  barista: I'm not on the roll. There was a mix-up, some time ago. #47
  selka (front_sad): And even with nine it wants a lamp, a yard, a purse and every night covered. #48
  selka: It's a lot of ifs. #49
  tamber (right_idle): There's one thing they all said, mind, every one, the keen ones and the others. #50
  selka (left_idle): Go on. #51
  tamber (right_sad): They said, "Well, she hasn't asked me." #52
  music ninth-lift
  selka (left_worried): I put up a poster. #53
  tamber (right_huh): It says "A Meeting Is Occurring". #54
  selka (front_sad): I got six thousand strangers to sign a till roll. #55
  selka: That was easy. It was for the bridge. #56
  show tamber right_sad
  selka (front_idle): This is, "Please come and do my job, so I can have the night off." #57
  camera zoom MiddleRight
  selka (front_sad): I've asked that before. I remember how it goes. #58
  selka: I said, "Would you mind, Dad? Only it's so warm." #59
  barista: What did he say? #60
  selka (front_sad): He said, "I thought you'd never ask." #61
  barista: He'd been waiting since April. He had his cap ready by the door. #62
  selka (front_angry): And it {i}killed{/i} him. #63
  barista: His heart did. It was going to, that month or the next, on the stairs or in here. #64
  barista: He got to be doing you a favour at the time. He was as pleased as I ever saw him. #65
  selka (front_sad): ... #66
  camera auto
  tamber (right_sad): People like being asked, my love, #67
  tamber: it's the only way they find out they're on the route. #68
  selka (front_sigh): I don't even know what you say. #69
  tamber (right_smile): Try it on me, I'm barred, it can't do any harm. #70
  selka (left_worried): Tamber. I can't do it by myself any more. #71
  selka (left_sad): I'm tired, and my coat's cracking, and I want to go in the sea. Will you help me? #72
  tamber (right_sad): Oh, I {i}would{/i}. Oh, that horse. #73
  tamber (right_angry): Right, that's it, get on the tram, we're doing every one of their doorsteps, #74
  tamber: I'll go off the rails. #75
  selka (left_surprised): The bridge is up. #76
  tamber (right_smile): Then we'll do this side first. #77
  barista: Selka. That was well asked. #78
  affection selka +1
  selka (front_chill): Don't. I've got to do it seven more times and once to a cat. #79
  steps tamber out
  hide tamber fade 0.5 wait
  steps selka out
  hide selka fade 0.5 wait
  sfx door-bell
  camera start
  music sleight-of-hand
  sfx door-bell
  steps nadja in wait
  show nadja at Right front_sad
  camera auto
  show nekodastin at MiddleRight front_sad
  camera auto
  nadja (front_sad): Selka's just asked us something really nicely in the street and then run away. #80
  nadja (front_worried): He caught a moth this morning. Not ours. But he didn't take a bow, he just {i}ate{/i} it. #81
  nekodastin (front_worried): {i}(I am losing my adjectives, proprietor. I looked at a sunbeam for five hours.){/i} #82
  nadja (front_idle): He got in the vanishing cabinet and wouldn't come out. #83
  nadja: Not as a trick. It's just a box he fits. #84
  nekodastin (front_think): {i}(This afternoon I could not recall the word "prestidigitation". I did not MIND.){/i} #85
  barista: Mr Dastin, what did you want to tell her? #86
  nekodastin (front_worried): {i}(It was something about a penny. It was important. Is that a piece of string?){/i} #87
  nadja (front_sad): The Infirmary says after three nights it sets. #88
  branch CustomBranch13-OdunaDastin

block Chapter13-OdunaSafe
  sfx door-bell
  steps oduna in wait
  show oduna at MiddleLeft front_idle
  camera auto
  oduna (right_idle): I was told that there is a colleague in difficulties. #89
  oduna: Good evening, Mr Dastin. You are moulting. #90
  nekodastin (left_surprised): {i}(Madam, you smell of WOLF.){/i} #91
  oduna (right_sly): And you of sardine. I have had a little of the language since the other night. #92
  show nekodastin left_worried
  oduna (right_idle): He is still in there, child. But it is very comfortable, being an animal. #93
  oduna: One needs a reason. #94
  nadja (left_worried): I've tried being nice. I've tried his drink, and stroking, and saying I'm sorry. #95
  oduna (right_think): I was not fetched back by "there, there". I was fetched back by being bitten. #96
  oduna (right_frown): When did you last say something to him that he would not like? #97
  nadja (left_surprised): Never! #98
  oduna (right_idle): Then I do not see what he has to come back for. He can be agreed with as a cat. #99
  oduna (front_smile): I shall be outside. I find that I like the rain. #100
  steps oduna out
  hide oduna fade 0.5 wait
  sfx door-bell
  camera auto
  nadja (front_think): He can be agreed with as a cat. #101
  jump Chapter13-3

block Chapter13-NoOduna
  nadja (front_idle): I went to ask Mrs Oduna, because she knows about being something else. #102
  nadja: She wouldn't open the door. #103
  nadja (front_sad): She said through the letter box that she's no advertisement for it. #104
  barista: Then we'll have to work it out ourselves. What did you say, when it happened? #105
  nadja (front_worried): "Fine, I don't care." #106
  barista: And what did you mean? #107
  nadja (front_think): I meant... stop packing. Stop talking. Sit down and be small and {i}stay{/i} with me. #108
  nadja (front_surprised): Oh. #109
  nadja (front_sad): And he has. I've got just what I wanted. That's why it won't come off. #110
  jump Chapter13-3

block Chapter13-3
  nadja (left_sad): It's been the best two days. That's what's so awful. #111
  nadja: I tell him things and he doesn't do a voice. #112
  nadja (front_worried): If he comes back, I go back in the box. Or off to somewhere in tissue paper. #113
  barista: Those aren't the only two things. What would you like? #114
  nadja (front_worried): Oh, anything, whatever's easiest, sor... #115
  nadja (front_think): ...No. Hang on. #116
  nadja (front_idle): I want a drink that's not on the list. That nobody's had. And I don't want milk first. #117
  nadja (front_angry): I want {hint}chocolate{/hint}. With {hint}mint{/hint}, because I like it, and he says it's toothpaste. #118
  nadja (front_idle): And {hint}milk last{/hint}, and I want you to do the {hint}Latte Art{/hint} and put an N on it. A big one. #119
  nadja (front_worried): It doesn't have to be a good N. It just has to be {hint}on top{/hint}. #120
  nadja (front_angry): {hint}Chocolate, mint, milk{/hint}, and {hint}draw on it{/hint}. Please. No, not please. Yes, please. #121
  brew Brew13-2

block SpecificOrder13-2
  cutin
  show nadja front_drink cup wait
  nadja (front_surprised): That's me. That's my letter, at the top, where people look. #122
  nadja (front_laughwink): And I'm {i}right{/i} about the mint. #123
  jump Chapter13-4

block CorrectOrder13-2
  cutin
  show nadja front_drink cup wait
  nadja (front_smile): Chocolate and mint. I'm right about that, anyway. #124
  nadja (front_think): There's no N. I did ask for an N. I'm just going to notice that, and not say sorry. #125
  jump Chapter13-4

block WrongOrder13-2
  cutin
  show nadja front_drink cup wait
  nadja (front_sad): That's not chocolate and mint. I asked for what I wanted, and I got something else. #126
  nadja (front_think): ...And I'm still here. Huh. I always thought you'd die. #127
  jump Chapter13-4

block Chapter13-4
  autosave
  music moon-calendar loop
  nadja (left_idle): Mr Dastin. Leave that alone and look at me. #128
  nadja (left_angry): It's not weather. #129
  nadja: It's hard, and I'm frightened all the time, and you said a rotten thing. #130
  nekodastin (right_surprised): Mrr? #131
  nadja (left_angry): Your cabinet's slow. Everyone can see the hinge. #132
  nadja: The bit with the flags goes on for ever. #133
  nekodastin (right_angry): {i}(The FLAGS?){/i} #134
  nadja (left_angry): And I've been in that programme seven years as "and Assistant", and my name is NADJA, #135
  nadja (left_sad): and I want it at the top. And I want you there being cross about it. I want you {i}back{/i}. #136
  nekodastin (right_angry): {i}(The flags are a CLASSIC, you impertinent, ungrateful, astonishing...){/i} #137
  show nadja left_poof left_surprised
  wait 0.6
  flash
  wait 0.15
  replace nekodastin with dastin right_angry fade 0
  dastin (right_angry): ...CHILD! #138
  show nadja left_smile
  dastin (front_surprised): Thumbs. #139
  sfx cup-down
  > Something drops out of the air and rings on the counter. It is a penny, worn smooth. #140
  sfx slam
  show dastin right_idle
  > Then a boot, a cake fork and a tram ticket. Far off, a wardrobe lands in the river. #141
  nadja (front_surprised): I did {i}back{/i}! #142
  barista: No spoon? #143
  nadja (front_think): Give it time. I think it's enjoying itself. #144
  photo nadja 1
  music slack-water
  dastin (right_idle): Nadja. I had a speech. The proprietor has heard it. #145
  read-affection nadja
  if affection < 10
    jump Chapter13-5-Apart
  end
  read-affection dastin
  if affection < 8
    jump Chapter13-5-Apart
  end
  jump Chapter13-5-Together

block Chapter13-5-Together
  show nadja left_worried
  > He draws breath for the back of the gallery. #146
  > Then he lets it out again, and uses a smaller one. #147
  camera close MiddleRight
  dastin (right_sad): When you took my penny, I was astonished. I have never been astonished. #148
  dastin: I didn't know it was so nice. #149
  dastin (right_sad): I've been jealous of people like you all my life, #150
  dastin: and then it was you, and I'd nowhere to put it. #151
  dastin (right_idle): I'm sorry. That's all. It hasn't got a finish. #152
  camera auto
  nadja (left_sad): You said "didn't". You never say "didn't". #153
  dastin (right_worried): It will not happen again. #154
  nadja (left_idle): I can't aim, you know. I can't time anything. I don't know where to stand. #155
  dastin (right_think): No. You have a miracle and no act. And I have an act. #156
  dastin (right_sly): Suppose we both did the penny. One of us really. And DEFIED them to say which. #157
  nadja (left_laugh): They'd all say you! #158
  dastin (right_laugh): They WOULD! Oh, it is diabolical! We shall fill the Limpet! #159
  dastin: We shall give the first night to the bridge! #160
  nadja (left_idle): And the poster? #161
  dastin (right_sigh): "Nadja." Then a modest "and". Then myself, in a type that can be read with effort. #162
  nadja (left_smile): And no hoop. #163
  dastin (right_smile): And the flags stay. #164
  arc NadjaDastinArcGoodEnding
  photo dastin 1
  sfx barge-horn
  dastin (front_idle): Chips, I think. I find that I should also like a fish. #165
  steps dastin out
  hide dastin fade 0.5 wait
  steps nadja out
  hide nadja fade 0.5 wait
  sfx door-bell
  camera start
  animate span lower nowait
  > He holds the door for her. #166
  > Then he stands on the mat for a while, deciding whether to go out. #167
  endday

block Chapter13-5-Apart
  show nadja left_worried
  > He draws breath, and looks at her, #168
  > and you see him reach for the bigger voice like a coat. #169
  dastin (right_sly): It ran: the Hippodrome is in want of a NOVELTY! #170
  dastin: I have recommended you in the WARMEST terms! #171
  nadja (left_sad): Oh. That's the speech? #172
  dastin (right_worried): It loses something, with thumbs. #173
  nadja (left_idle): I meant it about the top of the bill. #174
  dastin (right_sad): And you shall have it. But not of mine, child. #175
  dastin: I should spoil it for you. I should count the inches. #176
  nadja (left_sad): You might get better at it. #177
  dastin (right_idle): I am fifty-six. I have only ever got better at one thing. #178
  > He picks up the penny, walks it across his knuckles, and leaves it in her hand. #179
  dastin (right_sad): Keep it somewhere that it can be found. #180
  nadja (left_sad): Two fingers. #181
  dastin (right_smile): Two fingers. And eat something. #182
  arc NadjaDastinArcNormalEnding
  sfx barge-horn
  steps dastin out
  hide dastin fade 0.5 wait
  sfx door-bell
  camera auto
  nadja (front_sad): I did get what I asked for. I just thought there'd be more people in it. #183
  barista: You asked well. That doesn't wear off. #184
  nadja (front_idle): I'll still come to the hearing. I'm not sorry, by the way. #185
  nadja: I keep checking, and I'm not. #186
  steps nadja out
  hide nadja fade 0.5 wait
  sfx door-bell
  camera start
  animate span lower nowait
  > There are black and white hairs on the counter. You leave them until morning. #187
  endday

last-id 187
