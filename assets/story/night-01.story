// Night 1. Selka explains the bridge and the new machine. Wenna and Corvel miss the same crossing.

block Chapter1
  autosave
  music slack-water
  animate span raise nowait
  sfx bridge-bell wait 2
  > Ten o'clock. Outside, four hundred tons of iron climb slowly into the rain. #1
  sfx door-bell
  steps selka in wait
  show selka at MiddleLeft front_sigh
  camera auto
  introduce selka
  selka (front_sigh): Four hundred and twelve turns of the handle. I counted, in case it had changed. #2
  barista: Evening, Selka. Had it? #3
  selka (front_smile): Steady as ever. Bridge is up, barges are happy, and I can't feel my arms. #4
  selka (front_idle): Nobody crosses till the tide turns. That's an hour. I'm all yours, {$barista_name}. #5
  selka (front_surprised): Hang on. What is {i}that{/i}? Where's the old machine? #6
  barista: It passed away on Sunday. This one has lights. #7
  selka (front_sly): And you haven't read the manual. #8
  barista: I've been using it to level the table. #9
  selka (front_chill): Lucky for you I operate heavy plant. It's only a bridge with a spout. Attend. #10
  selka (front_idle): A bridge is one deck and two towers. A drink is {hint}one base, then two more things{/hint}. #11
  selka: Base goes in first: coffee, green tea, chocolate or milk. The rest hangs off that. #12
  selka (front_think): After that you add milk, or more of the same base. And {hint}the order matters{/hint}. #13
  selka: Those four gauges say how warm, cool, sweet and bitter it's coming out. #14
  selka (front_idle): Fill all three and hit {hint}Brew{/hint}. Like the look of it? {hint}Serve{/hint}. Other buttons are lesson two. #15
  barista: And if I don't? #16
  selka (front_sly): Bin it. You get {hint}five a night{/hint} before the drains complain. #17
  barista: You've been wanting to tell me how to do my job for some time. #18
  selka (front_laugh): Six years. It's the only management experience I get. #19
  selka (front_smile): Test load, then. One espresso: {hint}coffee, coffee and coffee{/hint}. #20
  brew Brew1-1

block SpecificOrder1-1
  cutin
  show selka front_drink cup wait
  selka (front_chill): Oh, there are my arms. Hello, girls. #21
  selka (front_smile): Three coffees and no ideas of your own. I'm passing that machine fit for service. #22
  jump Chapter1-2

block CorrectOrder1-1
  cutin
  show selka front_drink cup wait
  selka (front_think): There's coffee in here. There's also a cow. #23
  selka (front_sly): It'll bear weight. But an espresso is coffee all three times, for future reference. #24
  jump Chapter1-2

block NotSoCorrectOrder1-1
  cutin
  show selka front_drink cup wait
  selka (front_dude): Bitter, I'll give you. I kept waiting for the coffee to turn up. #25
  selka (front_sigh): It's like being shouted at by the wrong person. #26
  jump Chapter1-2

block WrongOrder1-1
  cutin
  show selka front_drink cup wait
  selka (front_dude): This is milk. You've put milk on milk and finished it with milk. #27
  selka (front_sigh): I'm a seal, {$barista_name}. I was weaned in a fortnight and I never looked back. #28
  jump Chapter1-2

block Chapter1-2
  autosave
  selka (front_idle): Anyway, it remembers what it's made. Look in your {hint}phone{/hint}, under recipes. #29
  selka: It knows thirty {hint}proper recipes{/hint}. Hit on one and it goes in the list. You can peek mid-order. #30
  selka (front_sly): Your regulars are in there too. Treat us right and you'll find out all sorts. #31
  selka (front_idle): Plus the paper, and the music, if you ever tire of hearing me breathe. #32
  barista: What a time to be alive. #33
  branch CustomBranch-BaristaArc1

block Chapter1-Secret
  selka (front_think): You always say that like you've got other times to compare it to. #34
  selka (left_think): Who's that in the photo by the till, by the way? On the ferry, with the rope? #35
  barista: The ferry hand. Last summer before the bridge. #36
  selka (front_think): Rolls their sleeves like you do. Got a bandage right where your scar is. #37
  barista: It's a common place to catch a rope. #38
  selka (front_sly): My dad said you were here when he started. I told him he meant your mother. #39
  barista: What did he say to that? #40
  selka (front_idle): He said, "If you like." #41
  barista: I was very fond of your father. #42
  selka (front_worried): ...I'm going to put that down to the hour. #43
  arc BaristaSecretArcGood1
  jump Chapter1-3

block Chapter1-2-1
  selka (front_sly): You say that about everything. You said it about the cash drawer. #44
  arc BaristaSecretArcNormal1
  jump Chapter1-3

block Chapter1-3
  selka (left_idle): Here come tonight's stragglers. Two, by the look. Walking very carefully not together. #45
  sfx door-bell
  steps wenna in wait
  show wenna at Left front_idle
  camera auto
  wenna (right_idle): You were early. #46
  selka (left_smile): I was on the dot, Wenna. You were arguing under a lamp post. #47
  wenna (front_pissed): Wasn't arguing. Was being explained to. #48
  introduce wenna
  sfx door-bell
  steps corvel in wait
  show corvel at Right front_worried
  camera auto
  corvel (front_worried): Good evening. I am told there is no other way over the river. I have asked twice. #49
  barista: Sit anywhere you like. #50
  corvel (left_worried): Here is perfect. Is there anything further along? No. Here is perfect. #51
  selka (left_sly): Friend of yours? #52
  wenna (front_idle): Brother. #53
  corvel (left_idle): Half. #54
  show selka right_smile
  wenna: He rounds down. #55
  corvel (front_smile): Corvel Garrow, of Pinch and Tolliver, auctioneers. Furniture, marine and effects. #56
  introduce corvel
  show wenna right_idle
  corvel (front_think): What a remarkable counter. Ship's elm? Nine hundred, with the stains. Six without. #57
  selka (right_think): Have I seen you somewhere? Out by the barrier, maybe. In the summer. #58
  corvel (left_surprised): No. I have a very usual face. #59
  selka (right_idle): ...My mistake. #60
  show corvel left_idle
  barista: What can I get you, Wenna? #61
  show selka left_idle
  wenna (front_idle): {hint}Cocoa{/hint}. #62
  barista: Anything in it? #63
  wenna: {hint}Start with chocolate{/hint}. After that I don't care. {hint}No coffee{/hint}. I've to sleep. #64
  brew Brew1-2

block CorrectOrder1-2
  cutin
  show wenna front_drink cup wait
  wenna (front_smile): Hm. #65
  selka (left_surprised): That was a "hm". I've known her ten years and I've had two. #66
  wenna (front_idle): Chocolate at the bottom. Build on a good keel, rest follows. #67
  jump Chapter1-4

block NotSoCorrectOrder1-2
  cutin
  show wenna front_drink cup wait
  wenna (front_think): Not cocoa. #68
  wenna (front_idle): Hot, though. And it won't keep me up. It'll do. #69
  jump Chapter1-4

block WrongOrder1-2
  cutin
  show wenna front_drink cup wait
  wenna (front_pissed): Coffee. #70
  wenna (front_sigh): Well. I'd have been looking at the ceiling anyhow. Now I'll see it sharper. #71
  jump Chapter1-4

block Chapter1-4
  autosave
  show selka right_idle
  corvel (front_smile): In the capital I take a {hint}coffee with milk{/hint}. Everyone does. One is seen with it. #72
  show wenna right_idle
  corvel (front_think): And they {hint}draw on the top{/hint}. A fern, a swan. Decoration adds a third to any piece. #73
  selka (front_sly): Ooh, lesson two. Put {hint}milk in after the coffee{/hint} and, most times, you get an extra button. #74
  selka (front_idle): Brew it, then pick {hint}Latte art{/hint} instead of Serve. Pour the milk, drag it about. #75
  selka (front_smile): Serve it from there when you're proud. Or when you've given up. It all counts. #76
  corvel (front_idle): Coffee first, milk to follow, and {hint}a picture{/hint}. I shall try not to appraise it. #77
  brew Brew1-3

block SpecificOrder1-3
  cutin
  show corvel front_drink cup wait
  corvel (front_surprised): Oh, but it's an original. Is it a swan? Is it a comment on swans? #78
  corvel (front_laugh): Provincial school, unsigned, great vigour. And I have just drunk its head. #79
  jump Chapter1-5

block CorrectOrder1-3
  cutin
  show corvel front_drink cup wait
  show selka right_smile
  corvel (front_think): Coffee, milk, sound throughout. But the canvas is blank. #80
  corvel (front_worried): Might I trouble you for another, with {hint}latte art{/hint}? I need something to look at. #81
  jump Chapter1-4-Again

block NotSoCorrectOrder1-3
  cutin
  show corvel front_drink cup wait
  corvel (front_bitter): The milk is genuine. What it's mounted on is by another hand entirely. #82
  corvel (front_worried): Could we reattribute? {hint}Coffee first{/hint}, then {hint}milk{/hint}, then the {hint}latte art{/hint}. #83
  jump Chapter1-4-Again

block WrongOrder1-3
  cutin
  show corvel front_drink cup wait
  show selka right_smile
  corvel (front_bitter): Ghk. No milk. None. I felt that in my quills. #84
  corvel (front_sigh): Once more, I beg you. {hint}Coffee{/hint}, some {hint}milk{/hint} after it, and {hint}latte art{/hint} on top. #85
  jump Chapter1-4-Again

block Chapter1-4-Again
  show corvel front_idle nocup
  autosave
  corvel (front_idle): Lot two, then. {hint}Coffee, milk and a picture{/hint}. In your own time. #86
  brew Brew1-3-1

block SpecificOrder1-3-1
  cutin
  show corvel front_drink cup wait
  corvel (front_smile): There! The mature period. One can see what the early work was reaching for. #87
  jump Chapter1-5

block CorrectOrder1-3-1
  cutin
  show corvel front_drink cup wait
  corvel (front_sigh): A plain coffee with milk. I shall catalogue it as "Swan in Fog" and say no more. #88
  jump Chapter1-5

block NotSoCorrectOrder1-3-1
  cutin
  show corvel front_drink cup wait
  corvel (front_think): Milk, yes. Founded on coffee, no. We'll call it "circle of" and move on. #89
  jump Chapter1-5

block WrongOrder1-3-1
  cutin
  show corvel front_drink cup wait
  corvel (front_bitter): Not a drop of milk. I withdraw the lot. Is the cow unwell? #90
  jump Chapter1-5

block Chapter1-5
  autosave
  music unfinished-boat
  selka (right_idle): So what brings an auctioneer to Ansel Quay? We've nothing that isn't damp. #91
  corvel (left_idle): An estate. A small boatyard, upriver. Slip, shed, steam box, quantity of clamps. #92
  wenna (front_idle): Mam's. #93
  selka (left_sad): Oh. Yes. I dipped the lamps for her, Wenna. I don't know if you saw. #94
  wenna (right_idle): I saw. #95
  selka (left_smile): She used to shout up at me from the river. Told me my bearings wanted grease. #96
  wenna (right_idle): Did they? #97
  selka (left_sigh): Every single time. #98
  corvel (left_worried): It was left to us in equal halves. So were the debts, which are the better half. #99
  corvel (front_idle): The sensible course is to sell. I have merely said so. #100
  show selka left_idle
  wenna (right_pissed): Since the station. #101
  comic comicPanleLayout3Default
  corvel (left_angry): Because you haven't answered! I've had more back from a sideboard! #102
  wenna (right_idle): There's a boat in the shed. #103
  corvel (left_sigh): There is {i}most{/i} of a boat in the shed. There has been for nineteen years. #104
  wenna: You'd know. It's when you left. #105
  selka (front_worried): I could go and look at my bridge. It's probably doing something. #106
  corvel (left_idle): An unfinished hull is firewood with a history. Four hundred, if it's a wet day. #107
  wenna (right_pissed): Twenty-two foot. Larch on oak. Not a screw in her. #108
  corvel (left_idle): Then finish her, and I'll say eight thousand, and gladly. #109
  wenna (right_idle): Can't. #110
  corvel (left_surprised): You? You built a lifeboat with your arm in a sling. #111
  wenna (right_sad): No drawings. And she's wrong. Seats are odd, tiller's odd. Mam never built odd. #112
  corvel (left_think): I noticed nothing odd. #113
  wenna (right_angry): You've not been in to see her. #114
  corvel (left_worried): I can value from photographs. #115
  wenna (right_idle): Did the funeral that way too. #116
  comic close
  show corvel front_sad
  show wenna front_idle
  show selka front_sad
  wait 1
  > The rain fills in for a while. #117
  barista: You haven't got far with that cup, Mr Garrow. #118
  corvel (front_worried): I'm letting it appreciate. #119
  wenna (front_idle): He doesn't like coffee. #120
  corvel (left_surprised): I have taken coffee every morning for nineteen years! #121
  wenna: Pulls a face. Thinks it's inside his head, but it's on the outside. #122
  camera zoom Left
  show corvel left_idle
  wenna (front_think): Give him {hint}green tea{/hint}. Drown it. {hint}Milk, and milk again{/hint}. #123
  wenna (front_idle): Pond, he called it. Had it in the stem of whatever we were building. Feet dangling. #124
  camera auto
  corvel (front_sigh nocup): I was {i}six{/i}. It's called a {hint}Green Tea Latte{/hint}, and I dare say it's in your phone. #125
  show wenna right_idle
  corvel (front_worried): I don't want it. But since it's been mentioned: {hint}green tea, milk, milk{/hint}. #126
  brew Brew1-4

block SpecificOrder1-4
  cutin
  show corvel front_drink cup wait
  corvel (front_surprised): ... #127
  corvel (front_sad): It's exactly the same. How vile. It tastes like a warm lawn. #128
  show corvel front_drink cup wait
  show corvel front_idle
  corvel (front_smile): Nobody is to take this away. #129
  jump Chapter1-6

block WrongOrder1-4
  cutin
  show corvel front_drink cup wait
  corvel (front_think): That isn't pond. Pond is green tea and two milks, and rather more depressing. #130
  corvel (left_sad): It doesn't matter. I hadn't thought that anybody still knew the word. #131
  jump Chapter1-6

block Chapter1-6
  autosave
  corvel (left_idle): You remembered that. #132
  wenna (front_idle): I made it. Every day for eight years. Arm remembers. #133
  corvel (left_worried): Wenna, the bank won't wait. I'm not doing this {i}to{/i} you. I've seen the figures. #134
  wenna (right_idle): How long? #135
  corvel (left_idle): They want an answer by the full moon. #136
  wenna (front_think): Then count your clamps. Bed's made up in the loft. #137
  corvel (left_surprised): I have a room at the Commercial. #138
  wenna (front_idle): Commercial's got bugs. #139
  corvel (front_worried): ...What sort of period? #140
  sfx barge-horn
  show wenna right_idle
  selka (right_idle): That's the last barge. Look at the river, you two. It's about to do its trick. #141
  camera start
  > The current slows, and thinks about it, and stops. The lamps stand still in the water. #142
  selka (front_smile): Slack water. Not coming in, not going out. You get about five minutes of it. #143
  wenna (front_idle): Mam launched on it. Said it's the only time the river's listening. #144
  corvel (front_sad): She said that to the bank manager, once. #145
  wenna (front_smile): She did. #146
  selka (front_idle): Go and stand by the barrier. I'll be out to wind you across. #147
  wenna (front_idle): Ta for the cup. #148
  steps wenna out
  hide wenna fade 0.5 wait
  sfx door-bell
  camera auto
  corvel (front_worried): What do I owe you? No, let me guess. No. It's a sickness. Keep the change. #149
  steps corvel out
  hide corvel fade 0.5 wait
  sfx door-bell
  camera auto
  music ninth-lift
  selka (front_think): They'd never have had that out on the pavement, you know. One would've walked off. #150
  barista: It's hard to storm out with a river in the way. #151
  selka (front_smile): That should be on my badge. #152
  selka (front_idle): I had a judge and a burglar stuck out there once. Same case. Shared a bag of chips. #153
  barista: How did it come out? #154
  selka (front_laugh): Eighteen months. But they still do Christmas cards. #155
  selka (front_smile): Everyone thinks I work a bridge. What I do is make people late in groups. #156
  selka (front_idle): Funny thing. There was a man on the deck today with a tape measure. #157
  barista: Doing what? #158
  selka (front_think): Measuring the gap. Where the span meets the road. Very clean boots. #159
  selka (front_chill): Probably paint. They've been promising us paint since I was a pup. #160
  barista: Nice night for a swim, after. It's warm, for September. #161
  selka (front_sly): Nice try. Same time tomorrow? #162
  barista: I'm not going anywhere. #163
  steps selka out
  hide selka fade 0.5 wait
  sfx door-bell
  camera start
  animate span lower nowait
  sfx bridge-bell wait 2
  > Four hundred and twelve turns, the other way. You wash the cups. #164
  endday

last-id 164
