// Night 11. Full moon. Selka lifts early, the Garrows decide, and Ombrith comes through the door.

block Newspaper
  newspaper
  stop

block Chapter11-1
  newspaper hide
  autosave
  ambience harbour loop
  music unfinished-boat
  animate span raise nowait
  sfx bridge-bell wait 2
  > The bridge bell. You look at the clock, and then you tap the clock.
  > It is twenty to ten.
  sfx door-bell
  steps corvel in wait
  show corvel at Right front_worried
  camera auto
  sfx paper
  corvel (front_worried): It's gone up! I had allowed twenty minutes for dithering, and it's gone {i}up{/i}!
  corvel (front_sigh): I was to meet Wenna at the yard. Now she's stuck on this side too.
  corvel: I saw her plait in the crowd.
  barista: What have you brought?
  corvel (front_idle): In this hand, the bank's deed of sale. Under this arm, nineteen tubes.
  corvel: I'm a sort of allegory.
  barista: Which is heavier?
  corvel (front_think): The deed's four grams. I keep having to change hands.
  corvel (front_idle): It's a good offer, you know.
  corvel: A man who wants to put up flats and call them The Boatyard.
  corvel (front_sigh): She'd never have to be cold again. I did do the sums with love.
  corvel: It doesn't show, in sums.
  barista: And were you sick? Selka said it helps.
  corvel (front_smile): Twice. Once at the sight of the gate, and once for luck.
  read-affection corvel
  if affection >= 8
    corvel (front_idle): I don't think I'd have got this far, you know,
    corvel: without somewhere that keeps getting me right.
    corvel (front_think): One begins to feel that one might be the genuine article.
  else
    corvel (front_sad): I don't feel very well prepared.
    corvel: I've been handed so many things lately that weren't quite it.
    corvel (front_think): One starts to assume that one has asked wrongly.
  end
  corvel (front_sad): I went into the shed today. I only got as far as the smell.
  corvel (front_think): Could you do it in a cup? I'd like to get used to it.
  corvel: {hint}Green timber{/hint}, stacks of it. {hint}Twice over{/hint}.
  corvel (front_idle): {hint}Two of what goes in pond{/hint}, no milk, and a {hint}curl of sweet bark{/hint} off the plane.
  brew Brew11-1

block SpecificOrder11-1
  cutin
  show corvel front_drink cup wait
  corvel (front_surprised): Oh, that's the shed. That's the shed at four o'clock, with the door open.
  corvel (front_smile): Shin Genmaicha, the trade calls it. I could very nearly walk in.
  jump Chapter11-2

block CorrectOrder11-1
  cutin
  show corvel front_drink cup wait
  corvel (front_think): Green tea and cinnamon. It's the shed, but someone's moved the timber.
  corvel: Two greens, then the bark.
  corvel (front_smile): I can see it from here, at any rate.
  jump Chapter11-2

block NotSoCorrectOrder11-1
  cutin
  show corvel front_drink cup wait
  corvel (front_think): The timber's there. No shavings, though; no cinnamon. A shed where nobody's working.
  corvel (front_sad): Which is accurate, I suppose.
  jump Chapter11-2

block WrongOrder11-1
  cutin
  show corvel front_drink cup wait
  corvel (front_bitter): That's no shed of ours. There's no green tea under it. That's a {i}garage{/i}.
  jump Chapter11-2

block Chapter11-2
  autosave
  sfx door-bell
  steps selka in run wait
  show selka at MiddleRight front_laugh
  camera auto
  selka (front_laugh): Evening! Evening, both of you! Evening, other Corvel! I feel {i}fantastic{/i}.
  barista: You lifted early, Selka.
  selka (front_chill): Did I? The clock had a lot of hands. Doesn't matter.
  selka: Six barges under, can't drop her now.
  selka (front_smile): I've read the Charter fourteen times. Nine people, {$barista_name}!
  selka: It only needs nine! I am one!
  selka (front_think): So if I just do it nine times as much.
  corvel (left_worried): When did she last sleep?
  barista: Three nights ago.
  selka (right_laugh): I had a long blink on the stairs. I met my old teacher.
  selka (front_think): Also I've worked out what's wrong with the petition. It's too {i}long{/i}. It should be wide.
  corvel (left_worried): Ms Marr, your vest is on over your coat, and then there's another vest.
  selka (right_smile): Safety.
  barista: Pellow's home, Selka. You can stop listening now.
  selka (front_worried): I know. I know she is. I lay down, and I could hear the bridge not being watched.
  selka (front_sleepy): There's a little seal sitting on the cake. Don't look. He's shy.
  selka (front_idle): Anyway. Espresso. Coffee, coffee, coffee. I've got to wind her down in an hour.
  barista: Somebody else could do that.
  selka (front_angry): Nobody else touches it. Somebody else touched it {i}once{/i}.
  selka (front_sad): If I shut my eyes, someone goes up there instead of me.
  selka: So just give me the coffee. Please.
  > Her hands are shaking so hard that the stool ticks.
  > {hint}What she wants is not what she needs.{/hint}
  corvel (left_worried): I don't like to interfere, but {hint}I shouldn't give that woman coffee{/hint} for any money.
  selka (front_dude): I'm the customer. Espresso. {hint}I do not need to sleep{/hint}. Tell the little seal.
  brew Brew11-2

block SpecificOrder11-2
  cutin
  show selka front_drink cup wait
  selka (front_surprised): THERE we go. Oh, that's gone straight to the eyelids. They've locked.
  selka (front_laugh): You're a true friend. You do what I say.
  selka: I'm going to go and stand by the handle and {i}vibrate{/i}.
  steps selka out run
  hide selka fade 0.5 wait
  sfx door-bell
  camera auto
  corvel (front_worried): It was what she ordered. I've said that myself, after some very bad sales.
  jump Chapter11-3

block CorrectOrder11-2
  cutin
  show selka front_drink cup wait
  selka (front_think): You've cut it with something. Sneaky. But there's coffee at the bottom, I can hear it.
  selka (front_chill): That'll hold me up for an hour. Like a nail holds up a coat. Back to work!
  steps selka out
  hide selka fade 0.5 wait
  sfx door-bell
  camera auto
  corvel (front_worried): She has just said good night to the hat stand.
  jump Chapter11-3

block WrongOrder11-2
  cutin
  show selka front_drink cup wait
  selka (front_dude): This isn't coffee.
  barista: No.
  selka (front_angry): I {i}asked{/i} you. I said please.
  selka: You're supposed to be the one thing that... it's warm, though.
  selka (front_sleepy): That's a dirty trick. I'm going to be so angry. Wake me at... don't let anybody...
  barista: Nobody will be up there alone. I promise.
  selka (front_sleepy): ...Two of them, then. And tell them to lift with their legs.
  hide selka fade 1 wait
  camera auto
  > You put her on the flour sacks in the back room, under her own coat.
  > She is already snoring.
  jump Chapter11-3

block Chapter11-3
  autosave
  sfx door-bell
  steps wenna in wait
  show wenna at Left front_idle
  camera auto
  wenna (right_idle): You've got the paper.
  corvel (left_worried): I have several. Wenna, before we...
  wenna (right_think): What's up with Selka? Passed me this afternoon. Called me Your Honour.
  barista: It's in hand. One way or the other.
  corvel (left_worried): Wenna, I've something to show you, and I should like you to put down the mallet.
  wenna (right_idle): It's just a mallet. I was holding it when I left.
  corvel (left_worried): Even so.
  sfx cup-down
  wenna (front_idle): Drink first.
  wenna (front_sad): Cleared her bench today. Her mug was on it. Still had the ring in.
  wenna (front_think): Had a stick of something in it. Stirred with that. Then marked planks with it.
  wenna (front_idle): Never had it her way. Thought it was soft.
  wenna (front_sad): Do me hers. {hint}Cocoa{/hint}. {hint}Milk{/hint}. {hint}Brown stick{/hint}.
  brew Brew11-3

block SpecificOrder11-3
  cutin
  show wenna front_drink cup wait
  wenna (front_sad): Spiced Lady. She'd have hit you if you called it that.
  wenna (front_smile): It is soft. Sixty years, she was drinking this. The old fraud.
  jump Chapter11-3-1

block CorrectOrder11-3
  cutin
  show wenna front_drink cup wait
  wenna (front_think): Cocoa and the stick. Milk goes between. But that's her, near enough.
  wenna (front_sad): Like seeing her coat on someone.
  jump Chapter11-3-1

block NotSoCorrectOrder11-3
  cutin
  show wenna front_drink cup wait
  wenna (front_idle): Cocoa. No stick. That's mine, not hers.
  wenna (front_sigh): Maybe as well.
  jump Chapter11-3-1

block WrongOrder11-3
  cutin
  show wenna front_drink cup wait
  wenna (front_pissed): One thing, I asked. Cocoa, like Mam's.
  wenna (front_idle): Right. Let's get it signed.
  jump Chapter11-3-1

block Chapter11-3-1
  autosave
  sfx paper
  > He does not make a speech.
  > He unrolls all eighteen, in order, down the length of the counter.
  wenna (front_surprised): ...
  wenna (right_idle): That's her writing.
  corvel (left_sad): One a year. I didn't open them until last week.
  wenna (front_sad): I asked her. I was cutting up her dinner, and I asked her.
  wenna: She said it was all in her head.
  wenna (front_think): "W." and "C." That's why the tiller.
  wenna (front_sad): I thought she'd gone soft in the head. I told the doctor about that tiller.
  corvel (left_idle): It's a very beautiful piece of design.
  corvel: It's the only one she ever did that needs anybody.
  wenna (front_idle): "Holder-on wanted."
  wenna (front_sad): I'd have held. I said, every spring. I said, I'll get in and you hammer.
  corvel (left_sad): What did she say?
  wenna (front_idle): Said I'd the wrong shape of head.
  wenna (right_pissed): Nineteen years I was in the next room. And she was building it for you.
  branch CustomBranch11-WennaCorvel

block Chapter11-3-1a-MaxAll
  corvel (left_idle): Look at sheet nine. Your thwart. She's redrawn it, there, two inches lower.
  corvel (left_sad): That's the year you did your knee. She's altered it seven times. Mine's never changed.
  corvel: She only had me from memory, Wenna. She was measuring you every day.
  wenna (front_sad): ...Thought she was just staring.
  corvel (left_worried): There's something else. I did come. In August.
  corvel: I was at that barrier, and it came down,
  corvel (left_sad): and the light had gone off upstairs, and I went home.
  corvel: If I had caught the earlier train...
  wenna (right_idle): No.
  corvel (left_sad): I know. I don't ask you to...
  wenna (right_angry): No. Shut up. Wouldn't have mattered what train.
  camera close Left
  wenna (front_sad): She went at noon.
  wenna: I sat with her. Then I did the floor. Then at six I rang you and said come now.
  wenna (front_sad): Wanted you to run. Wanted you to run, and be too late, and have that.
  wenna: It was me put the light off. Saw you from the window. Lost my nerve.
  camera start
  corvel (left_surprised): You saw me.
  wenna (right_sad): No umbrella. Daft sod.
  corvel (left_sad): That is the worst thing anyone has ever done to me.
  wenna (right_sad): Yes.
  corvel (left_idle): And I let you bury her on your own. I should say they were a pair.
  corvel: It's rare to get a pair.
  > Wenna looks at the counter. Then she raps on it with a knuckle, four times.
  sfx cup-down
  > It takes him a moment. He knocks four back.
  show corvel left_sad
  hide corvel wait
  show corvel at MiddleRight left_smile cup
  camera auto
  corvel (left_idle): I own eleven hundred shiny objects.
  corvel: They'd about clear the bank, if someone good sold them.
  wenna (right_idle): You like those.
  corvel (left_smile): I did think so.
  wenna (right_smile): Plank's steamed. Six tomorrow. Bring knees.
  arc WennaCorvelArcGoodEnding
  photo wenna 1
  photo corvel 1
  jump Chapter11-4

block Chapter11-3-1b-MaxOne
  corvel (left_sad): For both of us, I think. It takes two to sail her.
  wenna (right_idle): Then she should have said. To both of us.
  corvel (left_worried): Yes. Wenna, about August. There's a thing I ought to...
  wenna (right_sad): Aye. I've one of those.
  > They both wait. It is the kind of gap that one more good evening might have closed.
  corvel (front_sigh): ...It was a very wet month.
  wenna (front_idle): It was.
  wenna (right_idle): I'm fifty-eight. I can't carry that yard, and I can't carry her. Give us the pen.
  corvel (left_sad): I'll see that it goes to somebody who builds. And the drawings should be yours.
  wenna (right_idle): Half. You have the ones where she couldn't draw.
  corvel (left_smile): Thank you. They're the rarer.
  corvel (front_worried): The catalogue wants a picture of the vendors.
  corvel: Would you mind, {$barista_name}? We needn't smile.
  sfx camera-flash
  comic comicPanleLayoutWennaCorvel
  > They stand a plank's width apart. She has moved in a little, and he has not noticed.
  comic close
  wenna (right_idle): You could write. Midwinter or so.
  corvel (left_idle): Would you open it?
  wenna (right_smile): Same day.
  arc WennaCorvelArcNormalEnding
  jump Chapter11-4

block Chapter11-3-1c-NoOne
  corvel (left_angry): I didn't ask her to! I didn't even {i}look{/i}!
  wenna (right_angry): No. You didn't. Had it all in a cupboard.
  corvel (left_angry): And you had {i}her{/i}! Every day! And you've made a sort of medal of it!
  wenna (right_pissed): Done?
  corvel (front_sad): ...Yes. That was all I had.
  wenna (front_idle): Where do I sign.
  sfx paper
  > She uses the pencil from behind her ear. He does not tell her that it has to be ink.
  corvel (left_sad): The drawings might add two hundred to the hull.
  wenna (right_idle): Put them in, then.
  corvel (left_worried): I'll send your half at midwinter. I might put a note in.
  wenna (front_sad): It's your stamp.
  arc WennaCorvelArcNormalEnding
  jump Chapter11-4

block Chapter11-4
  autosave
  music full-moon loop
  sfx howl wait 3
  camera start
  wenna (front_surprised): That's this side of the river.
  corvel (front_worried): Oh. There was a tall lady at the barrier, when it went up early.
  corvel: In a shawl. She said, "I see."
  corvel (front_surprised): And then she gave me her gloves to hold and walked off very fast.
  barista: The bonded store's in Overwater. Both of you, get behind something.
  saving off
  sfx slam
  sfx door-bell
  steps ombrith in run wait
  show ombrith at MiddleLeft front_angry
  front ombrith
  phone-block ombrith Chapter11-Phone
  comic comicPanelLayoutOdunaAngry
  sfx growl-1
  ombrith (front_angry): RRRAAH-rrr, RRRAAH-rrr, RRRAAH-rrr, RRAAAH.
  ombrith (front_slam): HRRN-ga, HRRN-ga, HROO.
  comic close
  saving on
  corvel (front_worried): That's common metre. She's growling a {i}hymn{/i}.
  wenna (right_idle): Which?
  corvel (front_worried): They all fit, that's the point of it! It may be the one about those in peril!
  sfx growl-3
  ombrith (right_angry): Grrrn. GRRRN. Shhhrrrp.
  corvel (front_surprised): I believe she's telling me that I'm sharp.
  wenna (right_idle): Door's off. She could go anywhere. What's she come here for?
  barista: It's where she came last time.
  sfx wolf-idle
  ombrith (front_sad): Hrrrm? Hrrrm-hrrm?
  > She is nosing along the floor by the third stool,
  > looking for a foot to put her chin on.
  barista: He isn't here, Ombrith. He's on the other side, with the key. It's only me.
  sfx growl-2
  ombrith (front_slam): RRRAAAAGH!
  corvel (front_worried): Nine hundred with the stains. With the claw marks I really couldn't say.
  wenna (right_angry): Whatever you're going to do.
  > Thirty years ago, in the dark:
  > {hint}the bass line, then "there, there", then "how dare you"{/hint}.
  ombrith (front_angry): {hint}Trrreee{/hint}. {hint}Mrrrlk{/hint}. {hint}Jrrrn-jrrr{/hint}.
  brew Brew11-4

block Chapter11-Phone
  ombrith (front_slam): RRRAH! RRRAH-RRRAH!
  resume-pose

block SpecificOrder11-4
  cutin
  show ombrith front_drink cup wait
  phone-free
  sfx wolf-calm
  camera close MiddleLeft
  ombrith (front_surprised): ...Hhhow. Darrre. You.
  ombrith (front_calm): Oh. Herrre I am.
  achievement ACH_SERVE_ODUNAHAD_WEREWOLF
  autosave
  music moon-calendar
  camera start
  barista: Good evening, Oduna.
  ombrith (front_calm): Good evening. I apologise for the doorrr. Ms Garrow, your left boot is letting in.
  wenna (right_surprised): It is.
  ombrith (front_smile): I can hearrr it. I can hear the eels. I can hear the bridge cooling.
  ombrith (front_think): And somebody on the far bank is rrreading aloud. Very fast. "Currants. Figs. Prunes."
  ombrith (front_sad): To an empty rrroom. He thinks that I am late. His voice is shaking.
  ombrith (front_calm): He told me that he went home.
  ombrith (front_think): It has stopped. Therrre was a splash. Rather a heavy one.
  ombrith (front_calm): I think that I shall go and sit on the ferry steps, and see what comes out.
  steps ombrith out
  hide ombrith fade 0.5 wait
  sfx door-bell
  camera auto
  jump Chapter11-5

block WrongOrder11-4
  cutin
  show ombrith front_drink cup wait
  phone-free
  sfx growl-3
  ombrith (front_slam): PTHAAH! NRRRO! NRRRO, NRRRO, NRRRO!
  autosave
  > For an instant somebody looks out of those eyes, like a face at a tram window.
  > Then it's gone by.
  sfx slam
  > A shelf goes, and two stools. Wenna has Corvel by the collar, under the counter.
  barista: Ombrith. The river's that way. You can see all of it, from the steps.
  ombrith (front_sad): ...Hrrroo?
  steps ombrith out run
  hide ombrith fade 0.5 wait
  sfx door-bell
  camera auto
  sfx howl wait 3
  > She sits at the water's edge and howls at the far bank.
  > You can hear the notes going, one by one.
  corvel (front_sad): Tea, milk and ginger, wasn't it? I thought she was trying to say so.
  wenna (front_idle): Easy from under here.
  music slack-water
  jump Chapter11-5

block Chapter11-5
  sfx barge-horn
  wenna (front_idle): That's the turn.
  branch CustomBranch11-Selka

block Chapter11-3a-Espresso
  animate span lower speed 0.6 nowait
  sfx bridge-bell wait 2
  corvel (front_worried): There she goes. Is it meant to come down as fast as that?
  wenna (front_surprised): No. She's lost count. Brake, girl. {i}Brake{/i}.
  sfx slam
  animate span shudder loop nowait
  fade through 0.5 sfx slam
  > Four hundred tons drop the last yard.
  > Every cup on the shelf jumps and lands somewhere new.
  animate-stop span
  wenna (front_angry): Corvel. Lamp. Now.
  steps wenna out run
  hide wenna fade 0.5 wait
  steps corvel out run
  hide corvel fade 0.5 wait
  sfx door-bell
  camera start
  > They find her sitting on the winch house floor, unhurt,
  > saying "four hundred and twelve".
  > A man with very clean boots is already writing something down.
  endday

block Chapter11-3b-Wrong
  barista: She's asleep, and she's staying that way. I promised her there'd be two.
  wenna (right_think): Handle's a handle. Four hundred and what?
  barista: Twelve. Brake on at four hundred. She says to lift with your legs.
  corvel (front_worried): I should say that I have never operated anything.
  wenna (right_idle): You count. You're good at that.
  steps wenna out
  hide wenna fade 0.5 wait
  steps corvel out
  hide corvel fade 0.5 wait
  sfx door-bell
  camera start
  animate span lower-in-jerks nowait
  sfx bridge-bell wait 2
  > It comes down in jerks, with a thin voice calling the numbers.
  > It lands a little crooked, and holds.
  > In the back room Selka turns over, says "mackerel" quite distinctly, and sleeps on.
  endday
