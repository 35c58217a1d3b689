// Night 5. Quorin reports for relief. Merrin hears himself praised.

block Newspaper
  newspaper
  stop

block Chapter5-1
  newspaper hide
  autosave
  ambience rain loop
  music outer-light
  > Something has been standing outside the door for twenty minutes. It knocks, at last.
  barista: It's open.
  sfx door-bell
  steps quorin in wait
  show quorin at MiddleRight front_idle
  camera auto
  quorin (front_idle): 22.04. Entered building. Wind: none. Rain: stopped abruptly.
  quorin (front_think): One person, behind a barrier, near a light. Query: are you the relief?
  barista: I'm afraid not. Who were you expecting?
  quorin (front_idle): Unknown. March: two men came. Switched off the Outer Light. Removed the clock.
  quorin: Said, "Someone will be along."
  barista: That's nearly seven months.
  quorin (front_idle): Two hundred and six days. Polished the lens. Polished the other things.
  quorin (front_sad): Day two hundred and seven: considered that it may have been a figure of speech.
  barista: I'm sorry. What's your name?
  quorin (front_idle): Quorin. Keeper. It is cast on the back, with the patent.
  introduce quorin
  quorin (front_think): Have observed this building through the telescope for eighty-eight years.
  quorin: Persons enter, bent. They are issued with something. They leave less bent.
  quorin (front_idle): Request {hint}a drink{/hint}.
  barista: What kind?
  quorin (front_surprised): There are kinds.
  quorin (front_idle): Unprepared for this. Request {hint}any drink at all{/hint}. It will be the best so far.
  brew Brew5-1

block CorrectOrder5-1
  cutin
  show quorin front_drink cup wait
  quorin (front_think): 22.09. Poured it into the boiler.
  quorin (front_laugh): 22.10. Something is happening in the pipes. No fault found. Would like it to continue.
  quorin (front_idle): Query: am I less bent?
  barista: A degree or two.
  quorin (front_think): Query: what is owed?
  barista: First one's on the house.
  quorin (front_worried): Will go up and fetch it down.
  barista: It's a figure of speech.
  quorin (front_sad): They are everywhere.
  quorin (front_think): Further query. This building is listed on the chart as Ferry House. There is no ferry.
  quorin: Yet it is lit, and staffed. How was that arranged? What are you for, now?
  barista: People still come to the edge of the water and have to wait. I do that part.
  quorin (front_idle): You kept a piece of the job.
  barista: The piece nobody thought to take away.
  quorin (front_think): 22.14. Must find out what the pieces were. Had thought it was all one thing.
  jump Chapter5-2

block Chapter5-2
  autosave
  sfx door-bell
  steps selka in wait
  show selka at MiddleLeft front_idle
  camera auto
  selka (front_sigh): Six hundred names, and a dog's. Oh, hello. {$barista_name}, there's a lighthouse in your café.
  quorin (left_idle): Ninth Lift, operator. Orange. You wave at 21.55.
  selka (right_surprised): I wave at the... That's {i}you{/i}? My dad taught me to. I thought it was just manners.
  quorin (left_smile): It was received.
  selka (right_sad): I kept it up, after they switched you off. I felt a bit stupid.
  quorin (left_idle): That was also received.
  selka (right_think): Doesn't your head light up? I remember it being sort of the main thing about you.
  quorin (front_sad): This is the pilot flame. It does moods. The great lamp has not struck since March.
  quorin: No fault found. It requires a reason, and then a spark.
  quorin: Have only been able to source sparks.
  selka (right_sad): Board?
  quorin (left_idle): Board. The letter said "rested".
  selka (right_angry): Budge up. You and I are going to be friends.
  quorin (left_think): Have made enquiries about other work, on the way in. Stood at a crossroads.
  selka (right_idle): How did that go?
  quorin (left_sad): Traffic stopped. Did not know how to release it.
  quorin (left_idle): Then stood in a hotel. Was given coats. It was steady, but did not feel called.
  selka (right_think): What did you like? About the Light?
  quorin (front_think): "Like" is not a column.
  quorin (front_idle): A vessel would come out of the dark, going wrong. Then it would see, and go right.
  quorin (front_smile): It never knew who. That part.
  selka (right_sad): Yes. That's a good part.
  selka (right_idle): Want to sign a petition?
  quorin (left_idle): Cannot. Legally, am equipment.
  selka (right_sly): You can be the paperweight, then. It's a senior role.
  quorin (left_think): Query. From the Light, this building showed a second figure, until six years ago.
  quorin: Large. Also orange.
  selka (right_idle): That's my dad. He retired. Very thoroughly.
  quorin (left_idle): He waved with both arms.
  selka (right_smile): He did. He looked like he was landing a plane.
  quorin (left_idle): It is in the log 14,211 times. If ever wanted.
  selka (right_sad): ...Maybe not all at once.
  music fog-signal
  sfx door-bell
  steps pellow in wait
  show pellow at Right front_angry
  camera auto
  pellow (front_angry): COLD! I'm cold! I've been four hours in the river with a rope round my propeller!
  quorin (right_idle): {i}Second Opinion{/i}. Tug. Passes too close to the Sisters. Sings.
  pellow (left_surprised): I never sing.
  quorin (right_idle): 1,904 occasions.
  selka (right_laugh): What does she sing?
  quorin (left_idle): Chiefly one about a little lost lamb. Does the voice of the lamb.
  pellow (left_angry): That was eleven miles out and it was PRIVATE. Hang on. I know that head.
  pellow (left_grin): It's the Light! Come here, you beautiful object!
  pellow: You've got me home more often than my legs!
  read-affection pellow
  if affection >= 3
    pellow (front_grin): And here's the only soul ashore who can rig a cup of tea.
    pellow: I've been boasting about you to a dredger.
  else
    pellow (front_sly): And here's the one who capsized my tea. Tea, tea, milk.
    pellow: Is it on the wall yet? I don't see it.
  end
  pellow (front_idle): Never mind my usual. I hear the cinnamon boat's in. I want {hint}tea{/hint}, and I want it {hint}hot{/hint}.
  pellow (front_worried): I can't feel my tusks.
  pellow (front_grin): {hint}Tea{/hint}, then {hint}ginger{/hint} to light the boiler, then {hint}cinnamon{/hint} to keep it in. {hint}HOT{/hint}, mind!
  brew Brew5-2

block SpecificOrder5-2
  cutin
  show pellow front_drink cup wait
  pellow (front_grin): MASALA CHAI! Oh, there go the knees. There go the toes. Ten! I'd been wondering.
  pellow (front_smile): I'm steaming, look. You could do a pudding on me.
  jump Chapter5-3

block CorrectOrder5-2
  cutin
  show pellow front_drink cup wait
  pellow (front_think): Well, it's not tea, ginger, cinnamon. But it's hot as a stoker's armpit.
  pellow (front_grin): Any port. I'm thawing in patches.
  jump Chapter5-3

block WrongOrder5-2
  cutin
  show pellow front_drink cup wait
  pellow (front_angry): I've just climbed OUT of something that temperature!
  pellow (front_sigh): Ginger, love. Cinnamon. Things with a bit of fire in. I'll sit on my hands.
  jump Chapter5-3

block Chapter5-3
  autosave
  > The door opens by about a foot, so gently that the bell hardly mentions it.
  show merrin at Left front_worried
  camera start
  merrin (front_worried): Hello, I wonder if...
  merrin: I usually get the earlier... only there was a street lamp, and I...
  barista: Lost track of time?
  merrin (front_sigh): Forty minutes. It was one of the new ones.
  merrin (right_surprised): Oh, your friend's head is very...
  quorin (left_idle): Can dim.
  merrin (right_smile): No, it's lovely, I'll just not look at...
  merrin (front_idle): Merrin. I'm... I have to be at work by midnight, over the... and my throat's a bit...
  introduce merrin
  barista: Take your time.
  merrin (front_worried): There's a thing I have. It's {hint}green tea{/hint}, and then the sharp one, the {hint}yellow{/hint}...
  merrin (front_think): ...and then {hint}last of all{/hint}, from {hint}bees{/hint}. It's for the... I rather depend on my...
  merrin (front_sigh): So, {hint}green{/hint}, and {hint}yellow{/hint}, and {hint}bees{/hint}. If that's not too...
  brew Brew5-3

block SpecificOrder5-3
  cutin
  show merrin front_drink cup wait
  merrin (front_laugh): Oh, that's... yes. Cough Syrup. Nobody ever gets to the end of my...
  barista: Order?
  merrin (front_smile): ...Yes. Thank you.
  jump Chapter5-4

block CorrectOrder5-3
  cutin
  show merrin front_drink cup wait
  merrin (front_smile): There's the honey, that's the main...
  merrin: It's green tea and lemon first, as a rule, but...
  merrin (front_idle): No, it's coating things. It's very...
  jump Chapter5-4

block WrongOrder5-3
  cutin
  show merrin front_drink cup wait
  merrin (front_panic): Hhh. Oh. There's no honey in... it's gone straight for the...
  merrin (front_worried): It's my fault, I should have used more nouns.
  jump Chapter5-4

block Chapter5-4
  autosave
  pellow (left_idle): What's he say? Speak up, little fellow! What line are you in?
  merrin (right_worried): Oh, just... reading. Out. Things.
  pellow (left_grin): Meters? Good steady job. Pellow! Tug {i}Second Opinion{/i}!
  camera close Left
  merrin (front_surprised): The...
  merrin (front_panic): Sixty-one feet. Red funnel. Call sign Mike Two Oscar...
  camera start
  pellow (left_surprised): That's her! You a boat spotter?
  merrin (right_worried): ...Yes.
  selka (right_sly): Careful, Merrin. She's spoken for. She's in love with the radio.
  pellow (left_angry): It's not LOVE. It's navigation.
  quorin (right_idle): 00.40. Night forecast. Also listened. He has never been wrong about Gannet.
  pellow (left_grin): THANK you! Tell them about the way he says "Gannet".
  quorin (right_think): With respect for the gannet.
  pellow (front_smile): That's it. That's it exactly.
  pellow (front_idle): You know where you are with him. "Soon" is six hours. "Later" is twelve.
  pellow: My first husband said "later" and I'm still waiting.
  merrin (right_idle): "Imminent" is within... is under six. I believe. I've heard.
  pellow (left_surprised): He knows his stuff, the boat spotter! You listen too, do you?
  merrin (right_worried): I'm generally in the room.
  pellow (front_idle): I'll tell you something I've not told the mate. Four winters back I'd had enough.
  pellow (front_sad): Mum had gone. Boat needed an engine. I was out past Candle with no tow and no reason.
  pellow: And I thought, I could just keep this heading. See what runs out first.
  selka (right_worried): Pellow.
  pellow (front_idle): Then it's twenty to one. And he does the whole lot, and gets to the small craft.
  pellow (front_think): And he left a gap before it. Just that night. Like he was looking round for me.
  pellow (front_smile): So I thought, well, I can't have him saying it to nobody. And I put the wheel over.
  camera zoom Left
  merrin (front_sad): ...The ninth of February.
  camera start
  pellow (left_idle): What's that?
  merrin (right_panic): I said it's... it's nice, in February. Sometimes.
  pellow (left_laugh): It's FILTHY in February! I like him, he's cracked.
  selka (left_think): What do you think he's like, Merrin? Pellow has him down as a whaler.
  merrin (right_sad): I should think he's... probably a disappointment. They often are, when you...
  pellow (left_angry): You take that back.
  merrin (right_surprised): I only...
  pellow (left_angry): That man's worth ten of anyone in here, me included. You don't know him.
  merrin (right_sad): No. I'm sorry. I expect he's very tall.
  pellow (left_smile): That's better. No hard feelings. Here, you've got fluff all over you.
  merrin (right_worried): That's... it's attached.
  sfx barge-horn
  pellow (front_grin): There's the turn! Light, where are you sleeping?
  quorin (right_idle): Do not sleep. Had planned to stand somewhere.
  selka (right_smile): Come and stand in my winch house. It's dry, and you can look down on the Board.
  quorin (front_smile): 23.02. Offered a place to stand. Accepted.
  steps pellow out
  hide pellow fade 0.5 wait
  steps selka out
  hide selka fade 0.5 wait
  steps quorin out
  hide quorin fade 0.5 wait
  sfx door-bell
  camera auto
  > Merrin has not moved. There is a lanyard in his cardigan pocket, and he is holding it.
  barista: Harbour Radio's over the bridge, isn't it?
  merrin (front_panic): Please don't...
  barista: I wasn't going to.
  merrin (front_sad): She hadn't called in. That night.
  merrin: They give me the list of who's out, and she'd gone off it.
  merrin: So I waited. Four seconds. You're not allowed more than three, an alarm goes off.
  merrin (front_idle): I got a memo.
  barista: Was it worth it?
  merrin (front_smile): I've had it framed.
  merrin (front_sad): I never knew if she'd heard. She was just back on the list next day, towing gravel.
  merrin (front_smile): I've never been so fond of gravel.
  barista: She's shorter than you thought?
  merrin (front_think): No. She's exactly right. I didn't know about the hat.
  barista: You finished all those sentences.
  merrin (front_surprised): Did I? Oh dear. It must be nearly time for...
  steps merrin out
  hide merrin fade 0.5 wait
  sfx door-bell
  camera start
  animate span lower nowait
  > At twenty to one, a voice like a harbour wall says "Gannet".
  > It has a very slight wobble.
  endday
