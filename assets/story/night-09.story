// Night 9. Fog. Merrin tries to keep Pellow ashore. Nadja shows Dastin what she can do.

block Newspaper
  newspaper
  stop

block Chapter9-1
  newspaper hide
  autosave
  ambience wind loop
  music fog-signal
  sfx foghorn wait 3
  sfx bridge-bell
  > The window has been painted out. You hear the bridge go up, and take it on trust. #1
  sfx door-bell
  steps merrin in wait
  show merrin at Left front_worried
  camera auto
  merrin (front_worried): I followed your lamp from the corner. I mean I meant to, this time. Is she... #2
  barista: Not yet. She's taking on fuel. #3
  merrin (front_panic): Then it's true, she's going out to that grain ship, and it's my... #4
  merrin (front_sad): Last night I said "fog patches, clearing later". #5
  merrin: It's what they gave me. I said it beautifully. #6
  sfx paper
  merrin (front_worried): This is tonight's. It came through at nine. It isn't patches, and it doesn't clear. #7
  barista: She'll hear it at twenty to one. #8
  merrin (front_panic): She'll be past the Sisters by then! Somebody has to tell her {i}now{/i}, with their face! #9
  merrin (front_idle): I'll need my throat one. The {hint}lemon and then honey{/hint}. But not on green... #10
  merrin (front_think): On what she drinks. I thought it might have some shouting in it. #11
  merrin (front_worried): {hint}Her black tea{/hint} underneath, and then {hint}my yellow{/hint}, and {hint}my bees{/hint}. #12
  brew Brew9-1

block SpecificOrder9-1
  cutin
  show merrin front_drink cup wait
  merrin (front_laugh): Oh, it's got a floor. I didn't know drinks could have a floor. #13
  merrin (front_smile): Midsummer Night's Dream. I feel I could ask someone to move their bag. #14
  jump Chapter9-2

block CorrectOrder9-1
  cutin
  show merrin front_drink cup wait
  merrin (front_smile): Lemon and honey, that's the throat seen to. It isn't quite tea, lemon, honey, so... #15
  merrin (front_worried): I'll be frightened, but audibly. #16
  jump Chapter9-2

block NotSoCorrectOrder9-1
  cutin
  show merrin front_drink cup wait
  merrin (front_think): That's her tea. Goodness. #17
  merrin: Without both the lemon and the honey it's rather like being... #18
  merrin (front_idle): ...slapped on the back. #19
  jump Chapter9-2

block WrongOrder9-1
  cutin
  show merrin front_drink cup wait
  merrin (front_panic): That's not her tea, or my... it's nobody's. I've got a stranger in my mouth. #20
  jump Chapter9-2

block Chapter9-2
  autosave
  sfx door-bell
  steps pellow in wait
  show pellow at MiddleLeft front_grin
  camera auto
  pellow (front_grin): Thick as a mattress out there! I've just said good evening to a crane. #21
  pellow: Hello, boat spotter! #22
  read-affection pellow
  if affection >= 5
    pellow (front_smile): I've still got that chai in my feet, {$barista_name}. The mate's been drying socks on me. #23
  else
    pellow (front_sly): I know, I know, I keep coming back. It's not for the drinks, {$barista_name}, it's the sport. #24
  end
  merrin (right_worried): Captain, I wanted to... #25
  pellow (front_idle): Can't stop. Six thousand tons of barley, no engine, drifting on to Long Tom. #26
  barista: Aren't there bigger tugs? #27
  pellow (front_sly): Three. They've all got something the matter with them tonight. It's called owners. #28
  merrin (right_worried): Long Tom dries at half ebb. And there's a set to the north that isn't on the... #29
  pellow (left_surprised): There IS! I've been telling the chart people that for years! How d'you know that? #30
  merrin (right_sad): One picks it up. From the number of times you've had to go round. #31
  pellow (front_think): Not my usual tonight. I've to be awake till Thursday week. Night watch stuff. #32
  pellow (front_idle): {hint}Two of coffee{/hint}, and a {hint}ginger{/hint} behind them with a stick. #33
  brew Brew9-2

block SpecificOrder9-2
  cutin
  show pellow front_drink cup wait
  pellow (front_surprised): HOO! Jahe Tubruk! I can hear my own hair! #34
  pellow (front_grin): I'll not blink till Christmas. Put the rest in my flask. #35
  jump Chapter9-3

block WrongOrder9-2
  cutin
  show pellow front_drink cup wait
  pellow (front_angry): That wouldn't keep a baby up! Coffee, coffee, ginger, I said! #36
  pellow (front_sigh): No time for another. I'll have the mate stand on my foot. #37
  jump Chapter9-3

block Chapter9-3
  autosave
  merrin (right_worried): I don't think you should go. I think it might be... foggier, than... #38
  pellow (left_smile): Bless you. It's patches. Himself said so. "Clearing later." #39
  merrin (right_panic): He might have been wrong. #40
  pellow (left_angry): He's never wrong. #41
  merrin (right_worried): He only reads what they... he's just a man in a cupboard, #42
  merrin: he'd hate it if you went because... #43
  pellow (left_idle): Now, I've told you once about running him down. #44
  pellow (front_idle): Ta for the drink, {$barista_name}. Back for breakfast. #45
  camera close Left
  merrin (right_recite): The Sisters, Long Tom, Candle. Calm. Dense fog, persisting forty-eight hours. #46
  merrin (right_recite): Visibility nil. #47
  camera auto
  show pellow left_surprised
  wait 1.5
  pellow (left_surprised): Do that again. #48
  merrin (right_panic): I... hhh... #49
  pellow (left_think): That was him. That was him to the life. You had the little drop on "Candle". #50
  > She leans in until her pipe is nearly touching his ruff. He has stopped breathing. #51
  pellow (left_think): Say "Gannet". #52
  merrin (right_panic): ...Gnnt. #53
  pellow (left_laugh): No, it's gone! You want to work that up, though. You could do parties. #54
  merrin (right_sad): Yes. It's an impression. But it's true, the words, I saw it on a... please. #55
  pellow (left_idle): Forty-eight hours. #56
  merrin (right_sad): Yes. #57
  pellow (front_pipe): ... #58
  pellow (front_idle): There's fourteen crew on that ship. #59
  pellow: Cook's got his little lad with him, for the holidays. #60
  pellow (left_smile): I'd have gone if he'd said it was raining anvils, pet. #61
  pellow: I don't listen so as to stay home. #62
  pellow (left_idle): I listen so there's somebody there while I'm doing it. #63
  merrin (right_sad): Oh. #64
  pellow (left_grin): And he'll be on at twenty to one, so I'll be right as ninepence. #65
  pellow: You're a kind little thing. #66
  merrin (right_worried): Mind how you... #67
  pellow (left_idle): Eh? #68
  merrin (right_sad): The step. Mind the step. #69
  steps pellow out
  hide pellow fade 0.5 wait
  sfx door-bell
  camera auto
  sfx foghorn wait 2
  merrin (front_sad): I've got to go and say "nil" to her. In that voice. As if it were all in hand. #70
  barista: You've done it in worse weather. #71
  merrin (front_worried): I didn't know about the hat then. It was easier when she was a call sign. #72
  steps merrin out
  hide merrin fade 0.5 wait
  sfx door-bell
  camera start
  music sleight-of-hand
  sfx door-bell
  steps nadja in wait
  show nadja at MiddleRight front_worried
  camera auto
  nadja (front_worried): He's behind me. I asked him to come. #73
  nadja: I said I had something to show him. Sorry, cake stand. #74
  nadja (front_idle): I've been practising on the tram. I can nearly aim. I did a ticket on purpose. #75
  barista: And got it back? #76
  nadja (front_sigh): Tamber says it still counts as a journey. #77
  nadja (front_idle): She told me about the chips, too. Two lots. With the scraps on. #78
  nadja (front_sad): I thought, I can't let him go on buying chips for someone who's lying to him. #79
  barista: It's a good reason. #80
  nadja (front_worried): It's the only one I've got that doesn't run away when I look at it. #81
  read-affection nadja
  if affection >= 3
    nadja (front_smile): I didn't lose anything for two whole days after your milk. #82
    nadja: Well, a sock. But in the normal way. #83
  else
    nadja (front_worried): I lost a bandstand on the way home last time. I'm not saying it was the drink. #84
  end
  nadja (front_worried): My head's full of this fog. I need my usual, but with a window open in it. #85
  nadja (front_think): {hint}Milk{/hint}, then {hint}something cold and leafy{/hint}, then {hint}something sour{/hint} to point me. #86
  brew Brew9-3

block SpecificOrder9-3
  cutin
  show nadja front_drink cup wait
  nadja (front_surprised): Oh! Everything's got edges! #87
  nadja (front_laughwink): Le Menthol. I can see right to the back of myself. It's a mess, but it's {i}clear{/i}. #88
  jump Chapter9-4

block CorrectOrder9-3
  cutin
  show nadja front_drink cup wait
  nadja (front_smile): Milk and mint, that's the window open. #89
  nadja: A lemon at the end might have shown me where to jump. #90
  nadja (front_worried): Not jump! Aim. Sorry. #91
  jump Chapter9-4

block NotSoCorrectOrder9-3
  cutin
  show nadja front_drink cup wait
  nadja (front_think): It's milk, so that's friendly. But there's no mint, so it's still a bit indoors. #92
  nadja (front_idle): I'll just squint. #93
  jump Chapter9-4

block WrongOrder9-3
  cutin
  show nadja front_drink cup wait
  nadja (front_sigh): Oh, there's no milk at the bottom. I've nothing to stand on. #94
  nadja: It's all right, I'm used to the box. #95
  jump Chapter9-4

block Chapter9-4
  autosave
  sfx door-bell
  steps dastin in wait
  show dastin at Right front_sly
  camera auto
  dastin (front_sly): Out of the IMPENETRABLE MURK! Having walked into a horse! #96
  read-affection dastin
  if affection >= 2
    show nadja right_worried
    dastin (front_smile): Proprietor! The one other artist in this town who knows when to bring on the mint! #97
  else
    dastin (front_idle): Proprietor. I have said nothing about our last engagement. #98
    dastin: I have said it to a number of people. #99
  end
  show nadja right_worried
  dastin (left_smile): Nadja. You are looking very... present. #100
  dastin: I have prepared a few words, to save you the trouble. #101
  dastin (front_idle): "You are ready for a larger hall, and I shall be happy to hold the hoop." #102
  nadja (right_surprised): What? No! I'm not leaving! What hoop? #103
  dastin (left_surprised): Then what have you been telling my hat? #104
  nadja (right_worried): It wasn't wires. #105
  dastin (left_sly): AHA! Mirrors! I said to the fireman, it is either mirrors or a second chandelier! #106
  nadja (right_sad): Have you got your penny? #107
  dastin (left_idle): Always. #108
  > It is there between his fingers, with no fuss at all. #109
  > It has been worn as smooth as a lozenge. #110
  dastin (front_smile): Forty-three years. I learned on this. It has been in more ears than any doctor living. #111
  nadja (right_idle): Hold it tight. Don't do anything. Promise you won't do anything. #112
  comic comicPanelLayoutNadjaDastin
  dastin (left_sly): The fist is closed. The young lady is a full yard off. #113
  dastin: Her sleeves are, frankly, hopeless. #114
  nadja (right_worried): I just want you to see. I just want you to look at me and see it. #115
  show nadja right_poof right_worried
  wait 1.4
  dastin (left_smile): Very pretty. Good noise. And now I open my hand, and naturally it is still... #116
  dastin (left_surprised): ... #117
  dastin (left_think): You did not touch me. #118
  nadja (right_sad): No. #119
  dastin (left_worried): I felt it go. It did not go {i}anywhere{/i}. It just left off being there. #120
  dastin (left_idle): How is it done? #121
  nadja (right_worried): I don't know. #122
  dastin (left_angry): Nadja, I have never asked that in my life. I am asking. How is it DONE? #123
  nadja (right_sad): It isn't done! I just sort of want something, and it goes off! Since June! #124
  dastin (left_sad): June. #125
  dastin (left_sad): You let me go up that ladder. #126
  nadja (right_worried): I thought if it was wires you could still be proud of me. #127
  comic close
  dastin (front_idle): I should like it back now, please. #128
  nadja (right_sad): ...I can't do back. #129
  camera close Right
  dastin (front_sad): No. Of course. One would have to practise that. #130
  camera auto
  dastin (front_angry): Proprietor! Something for a man who has wasted his life! Let it be {hint}BITTER{/hint}! #131
  dastin (front_sad): {hint}Chocolate{/hint} for the dark! {hint}Ginger{/hint} for the sting! And {hint}cinnamon{/hint}, because I am a fool. #132
  brew Brew9-4

block SpecificOrder9-4
  cutin
  show dastin front_drink cup wait
  dastin (front_sad): Bitter Heart. #133
  dastin: And there is the cinnamon, creeping on at the end to ask if I am all right. #134
  dastin (front_sigh): Damn you. It is perfectly done. #135
  jump Chapter9-5

block CorrectOrder9-4
  cutin
  show dastin front_drink cup wait
  dastin (front_angry): BITTER! Yes! Not the one I billed, but the understudy has real venom! #136
  dastin (front_sad): It lacks only the part where it forgives you. #137
  jump Chapter9-5

block WrongOrder9-4
  cutin
  show dastin front_drink cup wait
  dastin (front_angry): I ask for gall and am served a PICNIC! It is barely bitter at all! #138
  dastin (front_sigh): Am I not even to be allowed a decent scene? #139
  jump Chapter9-5

block Chapter9-5
  autosave
  nadja (right_worried): We could use it. In the act. #140
  nadja: You could say the words and I'd do it from behind the curtain. #141
  dastin (left_angry): And I should take the bow. #142
  nadja (right_smile): Yes! Like always! #143
  dastin (left_idle): I have told a great many lies on that stage, child, #144
  dastin: and every one of them was my own work. #145
  dastin (left_angry): What you have is not conjuring. It is WEATHER. #146
  dastin: You might as well take a bow for being tall. #147
  nadja (right_sad): I did practise. On the tram. #148
  dastin (left_sad): For a week. #149
  dastin (front_idle): You will not be needed for the matinée. I shall saw something else. #150
  steps dastin out
  hide dastin fade 0.5 wait
  sfx door-bell
  camera auto
  camera zoom MiddleRight
  nadja (front_sad): That was his {i}penny{/i}. I could have done a napkin. Why didn't I do a napkin? #151
  choice You wanted it to matter. -> Chapter9-6a #152
  choice He's hurt. It isn't the same as right. -> Chapter9-6b #153

block Chapter9-6a
  barista: He wouldn't have had to look, for a napkin. #154
  nadja (front_surprised): I didn't {i}mean{/i} to pick the worst thing. #155
  nadja (front_think): ...It does tend to do what I mean, though. More than what I say. #156
  jump Chapter9-7

block Chapter9-6b
  barista: He's hurt. That isn't the same as being right. #157
  nadja (front_sad): It feels the same. It's got the same hat on. #158
  nadja (front_think): It's funny. I said "vanish the penny". But what I {i}meant{/i} was "make him look". #159
  jump Chapter9-7

block Chapter9-7
  barista: And the spoon? #160
  nadja (front_idle): Everyone was staring, and I wanted to disappear. I think I missed. #161
  nadja (front_worried): And the chandelier was shining right on him, #162
  nadja: and I was in the dark bit, and I thought... #163
  nadja (front_surprised): Oh, no. Oh, I'm {i}horrible{/i}. #164
  barista: You're twenty-two and you'd like some of the light. It's not a hanging matter. #165
  nadja (front_sad): I'd better not mean anything for a few days. Especially with the moon coming. #166
  nadja (front_sigh): I'll go and sit on the tram and think about milk. #167
  steps nadja out
  hide nadja fade 0.5 wait
  sfx door-bell
  camera start
  sfx foghorn wait 2
  > At twenty to one you put the radio on. There is a click, and somebody breathing. #168
  > It goes on for twenty seconds. Then a bright young stranger says there's been a hitch. #169
  endday

last-id 169
