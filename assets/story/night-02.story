// Night 2. The Board's notice. Oduna asks after a drink; Vosk will have the same.

block Newspaper
  newspaper
  stop

block Chapter2-1
  newspaper hide
  autosave
  ambience rain loop
  music last-tram
  sfx tram-bell wait 1.5
  sfx door-bell
  steps tamber in run wait
  show tamber at MiddleRight front_smile
  camera auto
  tamber (front_smile): Missed it by a whisker, and I've got the whiskers to measure, evening, my love!
  tamber (front_laugh): Forty feet of tram with her nose on the barrier like a dog outside a butcher's.
  barista: You miss it every other night, Tamber.
  introduce tamber
  tamber (front_sly): The timetable says I cross at 10.02 and who am I to argue with the Corporation?
  barista: And your passengers?
  tamber (front_smile): Two nurses asleep and a centaur who won't sit down, I've left them the heater.
  tamber (front_sly): I hear you had both Garrows in, and he slept at the yard, and it wasn't the loft.
  barista: I didn't know that.
  tamber (front_idle): On the bench outside the shed, in his good coat, the milkman took him for a rook.
  tamber (front_sad): Had his hand on the door twice and never went in, isn't it sad, don't repeat it.
  barista: Who have you told?
  tamber (front_smile): Only the tram.
  tamber (front_idle): Now I've got news, and it's horrible, so I'll want something to hold.
  tamber (front_think): Do it like the Number Nine, three stops, in order, and no getting off early.
  tamber (front_smile): Out from the {hint}Chocolate{/hint} Works, along {hint}Dairy{/hint} Lane, terminates at {hint}Ginger{/hint} Wharf.
  brew Brew2-1

block SpecificOrder2-1
  cutin
  show tamber front_drink cup wait
  tamber (front_laugh): All stops, bang on time, and a little bump at the buffers, that's the ginger!
  tamber (front_smile): Spanish Sahara, my aunt called that, and she'd never been further than the depot.
  jump Chapter2-2

block CorrectOrder2-1
  cutin
  show tamber front_drink cup wait
  tamber (front_think): All the right stops only you've done the Wharf before the Dairy, you've gone round.
  tamber (front_smile): I did that once with a wedding party on board and they're still together.
  jump Chapter2-2

block NotSoCorrectOrder2-1
  cutin
  show tamber front_drink cup wait
  tamber (front_huh): Well, we left the Chocolate Works all right and then I didn't know a single street.
  tamber (front_idle): It's milk next and ginger last, but never mind, it's nice to see the suburbs.
  jump Chapter2-2

block WrongOrder2-1
  cutin
  show tamber front_drink cup wait
  tamber (front_huh): That's not even my route, that never went near the Chocolate Works, that's a {i}bus{/i}.
  tamber (front_sigh): I'll drink it, I'm not proud, but I shan't wave to it.
  jump Chapter2-2

block Chapter2-2
  autosave
  sfx paper
  tamber (front_worried): So this was tied to the barrier, and it came off in my hand, after I'd cut the string.
  barista: Has Selka seen it?
  tamber (front_sad): She's had her back to it for four hundred and twelve turns, poor lamb, so I thought...
  sfx door-bell
  steps selka in wait
  show selka at MiddleLeft front_smile
  camera auto
  selka (right_smile): Thought what? Why's it gone quiet? Tamber's in here and it's gone {i}quiet{/i}.
  tamber (left_worried): Have a sit down, my love.
  selka (right_think): I am sitting down.
  tamber (left_sad): Have more of one.
  music ninth-lift
  tamber (front_idle): "Notice. The Harbour Board, having regard to efficiency," and there's a bit of Latin,
  tamber: "proposes that the Ninth Lift be secured in the lowered position by welding."
  tamber (front_worried): "Barges will use the New Cut. The post of night operator will be rested."
  camera close MiddleLeft
  selka (front_surprised): Rested.
  tamber: "Objections may be heard at Harbour Hall on the third evening after the full moon."
  tamber (front_idle): "Signed, P. Gault, Commissioner," and he's never once said thank you getting off.
  selka (front_idle): Clean boots. I said good morning to him. I {i}held the end of his tape{/i}.
  selka (front_angry): The New Cut's eleven miles round. It's got a {i}gift shop{/i}.
  selka (front_worried): And they can't weld her. She has to move. If she sits a week, she seizes.
  tamber (left_sad): I think that's rather the idea, my love.
  selka (front_sad): A hundred and ten years, and she's not missed a night. Not in the war, not in the ice.
  camera auto
  barista: Selka.
  selka (front_chill): No, it's fine. It's a good word. I've often thought I'd like to be rested.
  selka (front_sigh): Did I have dinner? I didn't. Do me {hint}my usual, but make the last one milk{/hint}.
  selka (front_idle): {hint}Two coffees, one milk{/hint}. Then it's a meal and nobody can say anything.
  brew Brew2-2

block SpecificOrder2-2
  cutin
  show selka front_drink cup wait
  selka (front_chill): Cappuccino. Two courses and a pudding.
  selka (front_sad): Thanks. My hands needed something to be round.
  jump Chapter2-3

block NotSoCorrectOrder2-2
  cutin
  show selka front_drink cup wait
  selka (front_think): Starts well. Then it wanders off. Coffee, coffee, milk, it was meant to go.
  selka (front_sigh): Still, it's not the worst thing I've been handed tonight.
  jump Chapter2-3

block WrongOrder2-2
  cutin
  show selka front_drink cup wait
  selka (front_dude): Has the coffee been rested too?
  selka (front_sigh): Is anything in this town staying where I left it?
  jump Chapter2-3

block Chapter2-3
  autosave
  selka (front_idle): You see what it means for you. No lift, no wait. They'll go by at thirty.
  barista: Some might stop.
  selka (front_sad): Nobody {i}stops{/i}, {$barista_name}. They get stopped. It's different.
  barista: I've been closed down by progress before. It took less well than they hoped.
  selka (front_sigh): I'm glad one of us is calm. It's really annoying.
  tamber (left_worried): I'd be on time. Every night. I'd get home and have to find out what my husband's like.
  selka (right_idle): Give me that. I'm going to go and read it at the gears.
  steps selka out
  hide selka fade 0.5 wait
  sfx door-bell
  camera auto
  tamber (front_sad): Six years and never a night off, and her dad forty before that, it's not right.
  tamber (right_surprised): Ooh, ears up, here's Mrs Oduna from the choir, and himself two paces behind.
  tamber (front_sly): Tip for you, whatever she orders, {hint}remember it exactly{/hint}, you'll see why. Ta-ra!
  steps tamber out
  hide tamber fade 0.5 wait
  sfx door-bell
  camera start
  music moon-calendar
  sfx door-bell
  steps oduna in wait
  show oduna at MiddleLeft front_idle
  camera auto
  oduna (front_idle): Good evening. We have been detained by the tenors, and now by the river.
  sfx door-bell
  steps vosk in wait
  show vosk at MiddleRight front_idle
  camera auto
  vosk (front_angry): The barrier descended at 21.59 and forty seconds. I shall be writing in.
  vosk (front_idle): I attempted to raise it with the operator. She was shouting at a cog.
  oduna (right_smile): You will enjoy that, Inspector.
  oduna (front_smile): I am Oduna. I conduct at St Brannock's. This is Mr Vosk, who lives next door to me.
  introduce oduna
  vosk (front_idle): Customs and Excise, retired. I happened to be passing the church.
  introduce vosk
  oduna (front_sly): He happens to be passing it three evenings a week, with a second umbrella.
  oduna (front_idle): I have not been in this room for thirty years. I have an odd question.
  oduna (front_think): Does the house keep its old tabs?
  barista: Every one. Which month?
  oduna (front_idle): November. The night of the great power cut.
  sfx paper
  > The book is where it always is. One entry that night, in pencil, in square capitals.
  barista: It says, "What Oduna had." No price. No recipe.
  show vosk right_worried
  oduna (front_frown): That is all?
  barista: It isn't the house's handwriting, either.
  vosk (right_idle): Pencil is not admissible. We should go.
  oduna (right_idle): The bridge is up, Inspector.
  oduna (front_idle): I shall be plain. I am a werewolf. It is no secret; the altos arrange lifts round it.
  oduna: Each full moon I go to the old bonded store in Overwater, and a door is locked on me.
  vosk (front_idle): Oak, four inches, iron-bound. It was built for brandy.
  oduna (right_idle): The Inspector retained a key. He turns it at ten and comes back in the morning.
  vosk (right_worried): ...That is the arrangement.
  oduna (front_think): I remember none of it. Three hundred and seventy nights, and I was present for one.
  camera zoom MiddleLeft
  oduna (front_sad): I was caught out of doors. I blundered in here, in the dark, already changing.
  oduna: Somebody put a cup between my paws. I drank it, and I stayed.
  oduna (front_smile): I had the teeth and the ears and all the rest, and I was {i}in{/i}. I could hear the eels.
  oduna: I sat on that floor until dawn and listened to the rain arrive, one drop at a time.
  oduna (front_sad): It is the finest music I ever heard, and I was a wolf for it.
  camera auto
  barista: And you've not asked until now.
  oduna (front_idle): One does not like to lean on a miracle. But she howls at that door, all night long.
  oduna (front_sad): And I am sixty-six. Last month I woke without my top G. It has not come back.
  oduna (front_idle): I can spare the G. But she is working downwards.
  barista: Couldn't you ask whoever made it?
  oduna (front_sigh): It was pitch dark, and by morning they had gone. You will have been a child.
  barista: I was out that night, at any rate.
  barista: What do you remember of the cup?
  oduna (front_think): It was hot and it was brown. We shall have to proceed by elimination.
  oduna (front_idle): Let us try {hint}coffee{/hint} as the foundation. And put some {hint}ginger{/hint} in, for my throat.
  brew Brew2-3

block CorrectOrder2-3
  cutin
  show oduna front_drink cup wait
  oduna (front_think): Coffee and ginger, as requested. Thank you. It is so restful to be listened to.
  oduna (front_surprised): It is not coffee. But something at the very end made the hair rise on my arms.
  jump Chapter2-4

block NotSoCorrectOrder2-3
  cutin
  show oduna front_drink cup wait
  oduna (front_think): I asked for two things, coffee beneath and ginger above, and I have been sent one.
  oduna (front_idle): It is how the basses sing a duet.
  oduna (front_think): No matter. Now that I sit beside your coffee, I am sure it was nothing so loud.
  jump Chapter2-4

block WrongOrder2-3
  cutin
  show oduna front_drink cup wait
  oduna (front_frown): No coffee. No ginger. I wonder which of us was not attending.
  oduna (front_idle): Never mind. Now that I smell your urn, I do not believe it was coffee at all.
  jump Chapter2-4

block Chapter2-4
  autosave
  barista: And for you, Inspector?
  vosk (front_idle): I will have what she is having.
  oduna (right_sigh): He always does. He once had a hot water bottle.
  vosk (front_angry): The same goods, {hint}in the same order{/hint}. If hers was decorated, mine is to be decorated.
  vosk (front_idle): {hint}Exactly what you gave her{/hint}, right or wrong. I shall be checking.
  brew Brew2-4

block CorrectOrder2-4
  cutin
  show vosk front_drink cup wait
  vosk (front_think): ...
  vosk (front_smile): The sample conforms to the original in every particular.
  vosk (front_sad): And no. That is not it.
  oduna (right_think): How would you know, Inspector?
  vosk (left_worried): I inferred it from your face, madam.
  jump Chapter2-5

block WrongOrder2-4
  cutin
  show vosk front_drink cup wait
  vosk (front_angry): This is not what she had. This is a substituted consignment.
  vosk (front_sigh): I have impounded ships for less. Now I shall never know what hers was like.
  oduna (right_think): You might ask me.
  vosk (left_idle): Hearsay.
  jump Chapter2-5

block Chapter2-5
  autosave
  oduna (right_smile): We have half an hour. Did you bring it?
  sfx cup-down
  > From his greatcoat the Inspector produces a chess set, with a game already in it.
  barista: Who's ahead?
  oduna (front_idle): I am, by ten thousand, four hundred and thirty.
  barista: To what?
  vosk (front_idle): The figure is not to hand.
  oduna (front_sly): It is a very round one.
  barista: How did it start?
  oduna (front_smile): He came to the door that winter, about my dustbins, and noticed the board.
  oduna: I beat him in twelve moves. I said that he might call each evening until he had won.
  oduna (front_sigh): I expected it to take a fortnight.
  vosk (front_idle): It is a deep game.
  oduna (right_think): Your bishop can take my queen, you know. She has been standing there since Monday.
  vosk (left_think): I have noted the queen.
  > He thinks for a long time, and moves a pawn at the far edge of the board.
  oduna (right_sigh): Mate in two.
  vosk (left_smile): So it is. I shall have to call again tomorrow.
  oduna (right_think): You caught the Brandy Kings, Inspector. You found diamonds in a live goose.
  vosk (left_idle): That was work, madam.
  oduna (front_think): And what do you make of this notice? I see they are to weld us.
  vosk (front_idle): It is correctly served, in the correct type. The Board is within its powers.
  oduna (right_frown): I asked what you made of it.
  vosk (left_worried): I am not issued with anything to make of it with.
  sfx barge-horn
  oduna (front_idle): That will be the tide. I shall come back, if I may, and we shall eliminate something.
  barista: I've black tea and lemons coming tomorrow. More later in the week.
  oduna (front_smile): Then I live in hope. Umbrella, Inspector.
  steps oduna out
  hide oduna fade 0.5 wait
  sfx door-bell
  camera auto
  vosk (front_worried): That book. Is it shown to just anybody?
  barista: Only to people who are in it.
  vosk (front_idle): ...Quite right. Good night.
  steps vosk out
  hide vosk fade 0.5 wait
  sfx door-bell
  camera start
  animate span drop speed 0.8 nowait
  sfx bridge-bell wait 2
  > The span comes down a good deal harder than usual.
  endday
