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
  quorin (front_idle): 21.50. Reporting as requested. Fog: total. {i}Second Opinion{/i}: ten hours overdue.
  barista: Thank you for coming. I have to go out, and I'd rather not shut tonight.
  read-affection quorin
  if affection >= 10
    quorin (front_sad): Am no use on the Lift. The fog stops at eighty feet. Have been lighting the top of it.
  else
    quorin (front_sad): Am available. Without a lamp, have been standing on the quay, saying "here".
  end
  quorin (front_surprised): Out.
  barista: An errand. It's the lowest tide of the year, and there's something I left somewhere.
  quorin (front_worried): There will be persons. They will be bent.
  barista: Three things in a cup, and then listen. The apron's on the hook.
  quorin (front_think): Query: what if it is the wrong three things?
  barista: Then they'll tell you about it, and that's the listening.
  quorin (front_idle): You are taking the old lantern. It has no oil in it.
  barista: It's never been fussy. You have the watch, Quorin.
  sfx door-bell
  fade through 1 sfx bridge-bell
  achievement ACH_QUORIN_BARISTA
  camera zoom Right
  quorin (front_idle): 22.00. Have the watch. Apron on. It is on back to front, or Quorin is.
  quorin (front_think): Practised saying "What can I get you". The cake did not respond. Good tone, however.
  quorin (front_idle): 22.02. Inspected the stores. Ten jars. Each can follow any other.
  quorin: Calculated the number of drinks.
  quorin (front_worried): Sat down for a moment.
  quorin (front_think): The Light had one thing to say and said it to everyone.
  quorin: Here it is a different thing to each.
  quorin (front_sad): And they are so close. Eleven miles was a good distance.
  quorin: One could not see their faces fall.
  sfx door-bell
  steps selka in wait
  show selka at MiddleRight front_sleepy
  camera auto
  selka (front_sleepy): Nothing on the river. I lifted anyway, in case she's... Where's {$barista_name}?
  quorin (left_idle): Errand.
  selka (right_surprised): {$barista_name} doesn't have {i}errands{/i}. I've never seen {$barista_name}'s legs.
  quorin (left_idle): What can I get you.
  selka (right_sigh): I don't know. I've been up that tower two nights, listening for an engine.
  selka: I can't taste.
  selka (right_smile): Go on, keeper. {hint}Anything you like{/hint}. Make me your first one.
  brew Brew10-1

block SpecificOrder10-1
  cutin
  show selka front_drink cup wait
  selka (front_think): ...
  quorin (left_worried): Awaiting report.
  selka (right_smile): Nobody's ever concentrated that hard on something for me.
  selka: You can taste the concentrating.
  quorin (left_laugh): 22.06. One issued. Recipient two degrees less bent. Oh, this is {i}good{/i}.
  jump Chapter10-2

block Chapter10-2
  autosave
  music fog-signal loop
  sfx door-bell
  steps merrin in wait
  show merrin at Left front_sad
  camera auto
  merrin (front_sad): Is there any...
  selka (left_sad): No.
  quorin (left_idle): What can I get you.
  merrin (right_sad): Nothing, thank you. I don't think I should have things.
  selka (left_idle): I heard last night. Who was the boy?
  merrin (right_sad): Kevin. He does the gardening programme.
  merrin (front_worried): I had it in front of me. The light went on. And I thought, she's in that, right now.
  merrin (front_sad): And I opened my mouth, and there was only me in there.
  selka (left_sad): Merrin, she lost her aerials to a tow rope. It wasn't you.
  merrin (right_sad): That was this morning. Last night they were working.
  merrin: She was listening, and she got Kevin.
  quorin (left_think): Have no drink for this. Will do the listening.
  > It does, with its whole head. The foghorn goes twice.
  quorin (left_idle): 4 January 1953. Great storm. Sea came in at the lamp room.
  quorin: Light was out for six minutes.
  merrin (right_worried): Was anyone...
  quorin (left_sad): Never found out. Have gone over those six minutes some nine million times.
  quorin (left_think): It has not altered them. What altered something was the seventh minute.
  merrin (right_idle): What happened in the seventh?
  quorin (left_idle): Lit it again.
  selka (right_sad): You're quite good at this.
  quorin (left_worried): It was meant to be listening. It got out.
  show selka front_ring wait
  selka (front_call): Ninth Lift. Hello? If this is about the petition, I'm...
  pellow: SELKA? THAT YOU, PUP?
  selka (front_surprised): PELLOW! Where are you? Hang on, I'm putting you on the counter!
  phone-block selka Chapter10-Phone
  camera start
  pellow: If I knew that I'd not be ringing! Radar's gone, radio's gone, compass is sulking.
  pellow: Been going round in porridge since noon. Mate's just found his phone in a sandwich.
  pellow: It's got six per cent. And I can hear surf, Selka. I can hear it on both sides.
  selka (front_worried): Right. Right. Coastguard?
  pellow: Can't launch. They asked where I was, and all. Everyone's obsessed.
  quorin (front_idle): Surf on both sides is the Sisters. She is inside them. The ebb has one hour to run.
  selka (right_worried): Can you get her out? You know that water.
  quorin (left_sad): Know only the top of it.
  pellow: I've got a lead line and a torch.
  pellow: Four fathoms, if that's any use to anybody. Sand and shell.
  merrin (front_worried): ...Broken shell, or whole?
  pellow: Who's that mumbling?
  selka (left_surprised): Merrin. Do you {i}know{/i} where that is?
  merrin (right_panic): I've got a chart at home, I move a button about on it,
  merrin: where she's... every night, I just...
  merrin (right_panic): I know all of it. But I can't, she won't hear me, it's only {i}me{/i}, it doesn't come out...
  pellow: Five per cent. I don't want to rush anyone.
  selka (left_idle): You said it's easy when it's true whether you say it or not.
  selka (left_angry): Well, the rocks are true, Merrin. Pass it on.
  quorin (left_idle): Will provide the studio light.
  > Quorin turns its pilot flame to red. Merrin looks at it. He puts his headphones on.
  camera close Left
  wait 1
  merrin (front_recite): {i}Second Opinion{/i}, good evening. Here is the situation at twenty-two thirty.
  pellow: ...
  pellow: Oh, it's {i}you{/i}.
  merrin (front_recite): Was the shell broken, or whole?
  pellow: Broken. Where were you last night?
  merrin (front_recite): Delayed. I am here now, and I shall be here until you are in.
  merrin (front_recite): You are two cables north of Little Sister.
  merrin: Put the loud surf on your left hand. Dead slow.
  pellow: Left hand. Dead slow. Three fathoms.
  merrin (front_recite): That is expected.
  pellow: Two and a half. That's my keel, near enough.
  merrin (front_recite): Two and a quarter, imminent. It will be unpleasant, and it will last for nine seconds.
  sfx slam
  pellow: SHE'S TOUCHING!
  merrin (front_recite): Six. Seven. Hold your course. Eight.
  pellow: ...Four. Five fathoms! Mud!
  merrin (front_recite): That is the channel. Come round to the right until the noise is behind you.
  merrin: You are doing fine.
  camera auto
  selka (left_sad): Oh, you marvel.
  fade through 2 sfx foghorn
  > It takes forty minutes. He gives her every bend by the taste of the bottom.
  pellow: One per cent. I'm in the river, I can smell the gasworks.
  pellow: But I'll never find the piers in this.
  merrin (front_recite): You will have a mark shortly. To small craft still out...
  > The telephone gives a small, satisfied beep, and dies.
  phone-free
  merrin (front_panic): I said she'd have a mark. I don't know why I said it.
  merrin: There's forty feet between those piers!
  read-affection quorin
  if affection >= 10
    quorin (front_idle): There is a lamp for that. It is on counter duty.
    quorin: Selka, open the door and get behind the cake.
    sfx camera-flash
    show quorin front_laugh
    > The beam goes out over the water like a thrown rope. Nine seconds. Again.
  else
    quorin (front_sad): A lamp is needed. Trying. Trying. It will not strike.
    quorin (front_idle): Very well. Was also a fog bell. Selka, open the door and hand over the ladle.
    sfx bridge-bell
    > It beats on its own chest, once in every ten seconds, until the ladle is flat.
  end
  selka (front_surprised): There's something else out there. Low down, ahead of her. Is that a lantern?
  sfx barge-horn wait 2
  selka (front_laugh): That's her horn! That's her horrible, horrible horn!
  merrin (front_panic): She'll come in here. Don't say. Please. Say you rang the station and they put him on.
  selka (left_angry): Merrin, you just...
  merrin (right_sad): She needs him more than ever now. Please.
  music slack-water
  sfx door-bell
  steps pellow in wait
  show pellow at MiddleLeft front_sad
  camera auto
  > She fills the doorway, grey with salt. For a moment she has nothing loud to say.
  pellow (front_sigh): Well. That's the barley done.
  selka (left_sad): You stupid great...
  pellow (right_smile): I know, pup. I know. Why's the lighthouse in a pinny?
  quorin (left_idle): What can I get you.
  pellow (right_sad): {hint}My usual{/hint}. I've been thinking about it since noon. It's what I was steering for.
  quorin (left_worried): The usual is not in the log.
  pellow (right_smile): {hint}Rigged like a tow{/hint}, love. {hint}Two from the brown teapot{/hint} pulling, {hint}one cow{/hint} behind.
  brew Brew10-2

block Chapter10-Phone
  selka (front_angry): Not now! Nobody touches a phone in this room but me!
  resume-pose

block SpecificOrder10-2
  cutin
  show pellow front_drink cup wait
  pellow (front_sad): Tea, tea, milk. Oh, that's home. That's the harbour wall, that is.
  pellow (front_grin): It's the fog making my eyes run. Keeper, you're wasted on ships.
  jump Chapter10-3

block WrongOrder10-2
  cutin
  show pellow front_drink cup wait
  pellow (front_think): That's nothing like it. It's tea, tea, milk. I don't know what this is.
  pellow (front_smile): And I'm alive to not like it. Isn't that grand? Horrible. I'll have it all.
  jump Chapter10-3

block Chapter10-3
  autosave
  photo pellow 1
  pellow (right_idle): How did you get him, Selka? Himself. At that hour.
  selka (left_worried): I, er. Rang the station. They put him through.
  pellow (right_think): Did they. That was quick.
  pellow (right_idle): He knew the {i}shell{/i}. Nine years I thought he was reading it off a sheet to all comers.
  pellow (right_smile): "You are doing fine," he said. I wrote that to somebody once.
  pellow (left_idle): And you sat through all that, did you, boat spotter? You look like a wrung-out sock.
  merrin (right_worried): I was just... in the room.
  pellow (left_think): You generally are.
  pellow (left_idle): Funny thing. Lovely clear line. I could hear his studio.
  pellow: They've a fridge that hums just like that one.
  > Everyone listens to the fridge.
  merrin (right_panic): It's a... common make.
  pellow (left_smile): I expect that's it.
  pellow (left_idle): If you ever run across him, in your line of work. Tell him there's no hurry.
  pellow (left_smile): You don't snatch at a tow. You take up the slack, and you let it come when it's ready.
  merrin (right_sad): I'll... if I see him.
  merrin (front_worried): I should go. I have to be somewhere at twenty to... I have to relieve Kevin.
  steps merrin out
  hide merrin fade 0.5 wait
  sfx door-bell
  camera auto
  selka (left_sly): Pellow...
  pellow (right_pipe): Not a word, pup. I'm enjoying it.
  pellow (front_think): Who was that in the little flat boat, though?
  pellow: Went ahead of me right through the piers.
  selka (left_think): Nobody's got a flat boat.
  pellow (front_idle): That's what I said to the mate. He's gone to lie down.
  sfx door-bell
  barista: Sorry I was so long. Did I miss anything?
  selka (front_surprised): You're {i}soaked{/i}. You've got weed in your cuff. Where have you been?
  barista: That bank Pellow hit. It dries out, on a tide like this. I thought I'd have a look.
  sfx cup-down
  > You put it on the counter: a japanned tin, black with mud, with a 9 on the lid.
  selka (front_surprised): That's never.
  sfx paper
  selka (front_think): "Charter of the Ferry. The crossing shall be kept so long as nine will keep it."
  selka (front_surprised): "And no Board, Lord nor Bishop shall stop it." It says {i}Board{/i}. It actually says Board!
  selka (front_laugh): I've got to wake the Inspector! I've got to read all of it! I'll sleep at the weekend!
  steps selka out run
  hide selka fade 0.5 wait
  sfx door-bell
  camera auto
  pellow (front_grin): I'd best go and see she doesn't run off the end of the bridge.
  pellow: Night, both. Night, fridge.
  steps pellow out
  hide pellow fade 0.5 wait
  sfx door-bell
  camera auto
  quorin (front_idle): 23.31. Two issued. One vessel home. Cups lost: none. Returning the apron.
  barista: How did you find it?
  quorin (front_smile): It is the same job. They come out of the dark.
  quorin (front_think): You are wet through, and have not been issued with anything.
  quorin: The old keepers had a thing for that.
  quorin (front_idle): Milk, ginger, honey. Sit on that side.
  quorin: Have always wanted to say this: you look done in.
  recipe STMJ
  > You sit on a stool in your own café. It is a good stool. You had no idea.
  endday
