// Night 1. Selka explains the bridge and the new machine. Wenna and Corvel miss the same crossing.

block Chapter1
  autosave
  ambience rain loop
  music slack-water
  animate span raise nowait
  sfx bridge-bell wait 2
  > Ten o'clock. Outside, four hundred tons of iron climb slowly into the rain.
  sfx door-bell
  steps selka in wait
  show selka at MiddleLeft front_sigh
  camera auto
  introduce selka
  selka (front_sigh): Four hundred and twelve turns of the handle. I counted, in case it had changed.
  barista: Evening, Selka. Had it?
  selka (front_smile): Steady as ever. Bridge is up, barges are happy, and I can't feel my arms.
  selka (front_idle): Nobody crosses till the tide turns. That's an hour. I'm all yours, {$barista_name}.
  selka (front_surprised): Hang on. What is {i}that{/i}? Where's the old machine?
  barista: It passed away on Sunday. This one has lights.
  selka (front_sly): And you haven't read the manual.
  barista: I've been using it to level the table.
  selka (front_chill): Lucky for you I operate heavy plant. It's only a bridge with a spout. Attend.
  selka (front_idle): A bridge is one deck and two towers. A drink is {hint}one base, then two more things{/hint}.
  selka: Base goes in first: coffee, green tea, chocolate or milk. The rest hangs off that.
  selka (front_think): After that you add milk, or more of the same base. And {hint}the order matters{/hint}.
  selka: Those four gauges say how warm, cool, sweet and bitter it's coming out.
  selka (front_idle): Fill all three and hit {hint}Brew{/hint}. If you like the look of it, {hint}Serve{/hint}.
  barista: And if I don't?
  selka (front_sly): Bin it. You get {hint}five a night{/hint} before the drains complain.
  barista: You've been wanting to tell me how to do my job for some time.
  selka (front_laugh): Six years. It's the only management experience I get.
  selka (front_smile): Test load, then. One espresso: {hint}coffee, coffee and coffee{/hint}.
  brew Brew1-1

block SpecificOrder1-1
  cutin
  show selka front_drink cup wait
  selka (front_chill): Oh, there are my arms. Hello, girls.
  selka (front_smile): Three coffees and no ideas of your own. I'm passing that machine fit for service.
  jump Chapter1-2

block CorrectOrder1-1
  cutin
  show selka front_drink cup wait
  selka (front_think): There's coffee in here. There's also a cow.
  selka (front_sly): It'll bear weight. But an espresso is coffee all three times, for future reference.
  jump Chapter1-2

block NotSoCorrectOrder1-1
  cutin
  show selka front_drink cup wait
  selka (front_dude): Bitter, I'll give you. I kept waiting for the coffee to turn up.
  selka (front_sigh): It's like being shouted at by the wrong person.
  jump Chapter1-2

block WrongOrder1-1
  cutin
  show selka front_drink cup wait
  selka (front_dude): This is milk. You've put milk on milk and finished it with milk.
  selka (front_sigh): I'm a seal, {$barista_name}. I was weaned in a fortnight and I never looked back.
  jump Chapter1-2

block Chapter1-2
  autosave
  selka (front_idle): Anyway, it remembers what it's made. Look in your {hint}phone{/hint}, under recipes.
  selka: Hit on a drink with a proper name and it goes in the list. You can peek mid-order.
  selka (front_sly): Your regulars are in there too. Treat us right and you'll find out all sorts.
  selka (front_idle): Plus the paper, and the music, if you ever tire of hearing me breathe.
  barista: What a time to be alive.
  branch CustomBranch-BaristaArc1

block Chapter1-Secret
  selka (front_think): You always say that like you've got other times to compare it to.
  selka (left_think): Who's that in the photo by the till, by the way? On the ferry, with the rope?
  barista: The ferry hand. Last summer before the bridge.
  selka (front_think): Rolls their sleeves like you do. Got a bandage right where your scar is.
  barista: It's a common place to catch a rope.
  selka (front_sly): My dad said you were here when he started. I told him he meant your mother.
  barista: What did he say to that?
  selka (front_idle): He said, "If you like."
  barista: I was very fond of your father.
  selka (front_worried): ...I'm going to put that down to the hour.
  arc BaristaSecretArcGood1
  jump Chapter1-3

block Chapter1-2-1
  selka (front_sly): You say that about everything. You said it about the cash drawer.
  arc BaristaSecretArcNormal1
  jump Chapter1-3

block Chapter1-3
  selka (right_idle): Here come tonight's stragglers. Two, by the look. Walking very carefully not together.
  sfx door-bell
  steps wenna in wait
  show wenna at Left front_idle
  camera auto
  wenna (right_idle): You were early.
  selka (left_smile): I was on the dot, Wenna. You were arguing under a lamp post.
  wenna (front_pissed): Wasn't arguing. Was being explained to.
  introduce wenna
  sfx door-bell
  steps corvel in wait
  show corvel at Right front_worried
  camera auto
  corvel (front_worried): Good evening. I am told there is no other way over the river. I have asked twice.
  barista: Sit anywhere you like.
  corvel (left_worried): Here is perfect. Is there anything further along? No. Here is perfect.
  selka (left_sly): Friend of yours?
  wenna (front_idle): Brother.
  corvel (left_idle): Half.
  wenna: He rounds down.
  corvel (front_smile): Corvel Garrow, of Pinch and Tolliver, auctioneers. Furniture, marine and effects.
  introduce corvel
  corvel (front_think): What a remarkable counter. Ship's elm? Nine hundred, with the stains. Six without.
  selka (right_think): Have I seen you somewhere? Out by the barrier, maybe. In the summer.
  corvel (left_surprised): No. I have a very usual face.
  selka (right_idle): ...My mistake.
  barista: What can I get you, Wenna?
  wenna (front_idle): {hint}Cocoa{/hint}.
  barista: Anything in it?
  wenna: {hint}Start with chocolate{/hint}. After that I don't care. {hint}No coffee{/hint}. I've to sleep.
  brew Brew1-2

block CorrectOrder1-2
  cutin
  show wenna front_drink cup wait
  wenna (front_smile): Hm.
  selka (left_surprised): That was a "hm". I've known her ten years and I've had two.
  wenna (front_idle): Chocolate at the bottom. Build on a good keel, rest follows.
  jump Chapter1-4

block NotSoCorrectOrder1-2
  cutin
  show wenna front_drink cup wait
  wenna (front_think): Not cocoa.
  wenna (front_idle): Hot, though. And it won't keep me up. It'll do.
  jump Chapter1-4

block WrongOrder1-2
  cutin
  show wenna front_drink cup wait
  wenna (front_pissed): Coffee.
  wenna (front_sigh): Well. I'd have been looking at the ceiling anyhow. Now I'll see it sharper.
  jump Chapter1-4

block Chapter1-4
  autosave
  corvel (front_smile): In the capital I take a {hint}coffee with milk{/hint}. Everyone does. One is seen with it.
  corvel (front_think): And they {hint}draw on the top{/hint}. A fern, a swan. Decoration adds a third to any piece.
  selka (front_sly): Ooh, lesson two. Put {hint}milk in after the coffee{/hint} and you get an extra button.
  selka (front_idle): Brew it, then pick {hint}Latte Art{/hint} instead of Serve. Pour the milk, drag it about.
  selka (front_smile): Serve it from there when you're proud. Or when you've given up. It all counts.
  corvel (front_idle): Coffee first, milk to follow, and {hint}a picture{/hint}. I shall try not to appraise it.
  brew Brew1-3

block SpecificOrder1-3
  cutin
  show corvel front_drink cup wait
  corvel (front_surprised): Oh, but it's an original. Is it a swan? Is it a comment on swans?
  corvel (front_laugh): Provincial school, unsigned, great vigour. And I have just drunk its head.
  jump Chapter1-5

block CorrectOrder1-3
  cutin
  show corvel front_drink cup wait
  corvel (front_think): Coffee, milk, sound throughout. But the canvas is blank.
  corvel (front_worried): Might I trouble you for another, with {hint}Latte Art{/hint}? I need something to look at.
  jump Chapter1-4-Again

block NotSoCorrectOrder1-3
  cutin
  show corvel front_drink cup wait
  corvel (front_bitter): The milk is genuine. What it's mounted on is by another hand entirely.
  corvel (front_worried): Could we reattribute? {hint}Coffee first{/hint}, then {hint}milk{/hint}, then the {hint}Latte Art{/hint}.
  jump Chapter1-4-Again

block WrongOrder1-3
  cutin
  show corvel front_drink cup wait
  corvel (front_bitter): Ghk. No milk. None. I felt that in my quills.
  corvel (front_sigh): Once more, I beg you. {hint}Coffee{/hint}, some {hint}milk{/hint} after it, and {hint}Latte Art{/hint} on top.
  jump Chapter1-4-Again

block Chapter1-4-Again
  show corvel front_idle nocup
  autosave
  corvel (front_idle): Lot two, then. {hint}Coffee, milk and a picture{/hint}. In your own time.
  brew Brew1-3-1

block SpecificOrder1-3-1
  cutin
  show corvel front_drink cup wait
  corvel (front_smile): There! The mature period. One can see what the early work was reaching for.
  jump Chapter1-5

block CorrectOrder1-3-1
  cutin
  show corvel front_drink cup wait
  corvel (front_sigh): A plain coffee with milk. I shall catalogue it as "Swan in Fog" and say no more.
  jump Chapter1-5

block NotSoCorrectOrder1-3-1
  cutin
  show corvel front_drink cup wait
  corvel (front_think): Milk, yes. Founded on coffee, no. We'll call it "circle of" and move on.
  jump Chapter1-5

block WrongOrder1-3-1
  cutin
  show corvel front_drink cup wait
  corvel (front_bitter): Not a drop of milk. I withdraw the lot. Is the cow unwell?
  jump Chapter1-5

block Chapter1-5
  autosave
  music unfinished-boat
  selka (right_idle): So what brings an auctioneer to Ansel Quay? We've nothing that isn't damp.
  corvel (left_idle): An estate. A small boatyard, upriver. Slip, shed, steam box, quantity of clamps.
  wenna (front_idle): Mam's.
  selka (left_sad): Oh. Yes. I dipped the lamps for her, Wenna. I don't know if you saw.
  wenna (right_idle): I saw.
  selka (left_smile): She used to shout up at me from the river. Told me my bearings wanted grease.
  wenna (right_idle): Did they?
  selka (left_sigh): Every single time.
  corvel (left_worried): It was left to us in equal halves. So were the debts, which are the better half.
  corvel (front_idle): The sensible course is to sell. I have merely said so.
  wenna (right_pissed): Since the station.
  comic comicPanleLayout3Default
  corvel (left_angry): Because you haven't answered! I've had more back from a sideboard!
  wenna (right_idle): There's a boat in the shed.
  corvel (left_sigh): There is {i}most{/i} of a boat in the shed. There has been for nineteen years.
  wenna: You'd know. It's when you left.
  selka (front_worried): I could go and look at my bridge. It's probably doing something.
  corvel (left_idle): An unfinished hull is firewood with a history. Four hundred, if it's a wet day.
  wenna (right_pissed): Twenty-two foot. Larch on oak. Not a screw in her.
  corvel (left_idle): Then finish her, and I'll say eight thousand, and gladly.
  wenna (right_idle): Can't.
  corvel (left_surprised): You? You built a lifeboat with your arm in a sling.
  wenna (right_sad): No drawings. And she's wrong. Seats are odd, tiller's odd. Mam never built odd.
  corvel (left_think): I noticed nothing odd.
  wenna (right_angry): You've not been in to see her.
  corvel (left_worried): I can value from photographs.
  wenna (right_idle): Did the funeral that way too.
  comic close
  show corvel front_sad
  show wenna front_idle
  show selka front_sad
  wait 1
  > The rain fills in for a while.
  barista: You haven't got far with that cup, Mr Garrow.
  corvel (front_worried): I'm letting it appreciate.
  wenna (front_idle): He doesn't like coffee.
  corvel (left_surprised): I have taken coffee every morning for nineteen years!
  wenna: Pulls a face. Thinks it's inside his head, but it's on the outside.
  camera zoom Left
  wenna (front_think): Give him {hint}green tea{/hint}. Drown it. {hint}Milk, and milk again{/hint}.
  wenna (front_idle): Pond, he called it. Had it in the stem of whatever we were building. Feet dangling.
  camera auto
  corvel (front_sigh nocup): I was {i}six{/i}. It's called a {hint}Green Tea Latte{/hint}, and I dare say it's in your phone.
  corvel (front_worried): I don't want it. But since it's been mentioned: {hint}green tea, milk, milk{/hint}.
  brew Brew1-4

block SpecificOrder1-4
  cutin
  show corvel front_drink cup wait
  corvel (front_surprised): ...
  corvel (front_sad): It's exactly the same. How vile. It tastes like a warm lawn.
  show corvel front_drink cup wait
  show corvel front_idle
  corvel (front_smile): Nobody is to take this away.
  jump Chapter1-6

block WrongOrder1-4
  cutin
  show corvel front_drink cup wait
  corvel (front_think): That isn't pond. Pond is green tea and two milks, and rather more depressing.
  corvel (left_sad): It doesn't matter. I hadn't thought that anybody still knew the word.
  jump Chapter1-6

block Chapter1-6
  autosave
  corvel (left_idle): You remembered that.
  wenna (front_idle): I made it. Every day for eight years. Arm remembers.
  corvel (left_worried): Wenna, the bank won't wait. I'm not doing this {i}to{/i} you. I've seen the figures.
  wenna (right_idle): How long?
  corvel (left_idle): They want an answer by the full moon.
  wenna (front_think): Then count your clamps. Bed's made up in the loft.
  corvel (left_surprised): I have a room at the Commercial.
  wenna (front_idle): Commercial's got bugs.
  corvel (front_worried): ...What sort of period?
  sfx barge-horn
  selka (right_idle): That's the last barge. Look at the river, you two. It's about to do its trick.
  camera start
  > The current slows, and thinks about it, and stops. The lamps stand still in the water.
  selka (front_smile): Slack water. Not coming in, not going out. You get about five minutes of it.
  wenna (front_idle): Mam launched on it. Said it's the only time the river's listening.
  corvel (front_sad): She said that to the bank manager, once.
  wenna (front_smile): She did.
  selka (front_idle): Go and stand by the barrier. I'll be out to wind you across.
  wenna (front_idle): Ta for the cup.
  steps wenna out
  hide wenna fade 0.5 wait
  sfx door-bell
  camera auto
  corvel (front_worried): What do I owe you? No, let me guess. No. It's a sickness. Keep the change.
  steps corvel out
  hide corvel fade 0.5 wait
  sfx door-bell
  camera auto
  music ninth-lift
  selka (front_think): They'd never have had that out on the pavement, you know. One would've walked off.
  barista: It's hard to storm out with a river in the way.
  selka (front_smile): That should be on my badge.
  selka (front_idle): I had a judge and a burglar stuck out there once. Same case. Shared a bag of chips.
  barista: How did it come out?
  selka (front_laugh): Eighteen months. But they still do Christmas cards.
  selka (front_smile): Everyone thinks I work a bridge. What I do is make people late in groups.
  selka (front_idle): Funny thing. There was a man on the deck today with a tape measure.
  barista: Doing what?
  selka (front_think): Measuring the gap. Where the span meets the road. Very clean boots.
  selka (front_chill): Probably paint. They've been promising us paint since I was a pup.
  barista: Nice night for a swim, after. It's warm, for September.
  selka (front_sly): Nice try. Same time tomorrow?
  barista: I'm not going anywhere.
  steps selka out
  hide selka fade 0.5 wait
  sfx door-bell
  camera start
  animate span lower nowait
  sfx bridge-bell wait 2
  > Four hundred and twelve turns, the other way. You wash the cups.
  endday
