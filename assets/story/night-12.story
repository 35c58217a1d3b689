// Night 12. The morning after, at night. Dastin is a cat.

block Newspaper
  newspaper
  stop

block Chapter12-1
  newspaper hide
  autosave
  ambience rain loop
  music ninth-lift
  animate span raise nowait
  sfx bridge-bell wait 2
  > Ten o'clock exactly. You have never heard a bell rung so carefully.
  sfx door-bell
  steps selka in wait
  show selka at MiddleRight front_idle
  camera auto
  branch CustomBranch12-Selka

block Chapter12-1a-Coffee
  selka (front_sad): One bearing cracked, two hundred rivets started, and a swan's put in a complaint.
  selka (front_idle): Wenna's strapped it up. It'll lift.
  selka: The Board's report is forty pages, with a diagram of me.
  barista: I shouldn't have given you the coffee.
  selka (front_sigh): I'd have bitten you if you hadn't. I wish you'd let me.
  selka (front_sad): I was {i}awake{/i}, that's the joke. I had my eyes wide open and I was dreaming through them.
  selka (front_idle): Six years I've not let anyone near that handle, in case something happened.
  selka: And I happened.
  selka (front_sleepy): I got two hours this afternoon, in the Board's waiting room.
  selka: Best furniture I've ever met.
  jump Chapter12-2

block Chapter12-1b-NoCoffee
  selka (front_angry): Fourteen hours. On {i}flour{/i}. I woke up with "Self-Raising" printed on my face.
  barista: It suited you.
  selka (front_angry): I ran out there in one boot. I knew what I'd find.
  selka: I've always known exactly what I'd find.
  selka (front_sad): And it was just down. With buses on it. There was a note on the handle.
  sfx paper
  selka (front_idle): "Wants grease. W." And underneath, "Circa 1910, a fine example. C."
  selka (front_sad): Somebody else did it, and nobody died. I don't know what to do with that.
  selka: I was sick in the river.
  selka (front_sigh): I'm still furious with you. I wanted to say so while I've got the energy.
  selka: I've got {i}so{/i} much energy.
  jump Chapter12-2

block Chapter12-2
  selka (front_think): I'm not having coffee. Don't make a face. I'd like to try going to sleep on purpose.
  selka (front_idle): Dad used to do me one when I'd been in the sea too long. I never asked what was in it.
  selka (front_smile): It was {hint}white{/hint}. Then he'd grate {hint}something brown{/hint} on, and it smelled like Christmas.
  selka (front_sad): Then he'd do the {hint}sticky spoon{/hint} last, and let me have the spoon.
  selka (front_idle): {hint}White{/hint}, {hint}Christmas{/hint}, {hint}sticky{/hint}. That's all I've got of it.
  brew Brew12-1

block SpecificOrder12-1
  cutin
  show selka front_drink cup wait
  selka (front_sad): Oh, there he is.
  selka (front_smile): Bedchamber, he called it. "One Bedchamber for the lady." I'd forgotten he did a voice.
  jump Chapter12-3

block WrongOrder12-1
  cutin
  show selka front_drink cup wait
  selka (front_think): No. It's all right, but he's not in it.
  selka (front_sad): Milk, cinnamon, honey, maybe? I should have asked.
  selka: You always think there's a Tuesday coming.
  jump Chapter12-3

block Chapter12-3
  autosave
  photo selka 1
  music moon-calendar
  sfx door-bell
  steps oduna in wait
  show oduna at MiddleLeft front_idle
  camera auto
  selka (left_worried): Mrs Oduna. I lifted early. It was me that...
  oduna (right_idle): Twenty minutes. I know; I was looking at my watch when it grew fur.
  branch CustomBranch12-Oduna

block Chapter12-1a-Odunahad
  oduna (right_smile): I had prepared some remarks on punctuality. I find that I must thank you instead.
  oduna (front_smile): And you, {$barista_name}. I had the whole night. I saw the moon.
  oduna: It is rather small, for all that fuss.
  barista: What came out of the river?
  oduna (front_idle): At ten past one, a hat. Then the remainder of the Inspector.
  oduna: He had walked along the bottom.
  oduna (front_smile): He had a perch in his breast pocket, and he was still holding the key.
  selka (left_think): But the bridge was down by midnight.
  oduna (right_idle): He was by then halfway, and did not like to alter a declared route.
  selka (left_surprised): What did he say?
  oduna (right_idle): He said, "Madam, you are not in your designated premises."
  oduna (right_smile): And I said, "Good evening, Inspector."
  oduna (right_sad): He sat down in the mud and made a noise like a drain.
  oduna (front_think): I put my chin on his foot. It seemed to be the place for it.
  oduna: It fitted remarkably well.
  selka (left_smile): And then?
  oduna (right_sigh): Then it was dawn, and I was a woman of sixty-six in a shawl,
  oduna: and we talked about the hearing.
  photo oduna 1
  jump Chapter12-4

block Chapter12-1b-NoOdunahad
  oduna (right_sad): You were ill, my dear, and I cut it fine. We shall not compete for it.
  oduna (front_sad): {$barista_name}, I have brought a cheque. I do not know what it is for.
  oduna: I should like to be told.
  barista: Two stools and a shelf. Nobody was hurt.
  oduna (front_frown): The Inspector has a new chip out of his horn. He says that he walked into a bollard.
  oduna (front_sad): He was wet through. I believe that he came along the bottom of the river to find me,
  oduna: and I believe that I did not know him.
  barista: I gave you the wrong cup. I'm sorry.
  oduna (front_idle): You stood in front of her and held it out. That makes two people in thirty years.
  oduna (front_sad): I have lost the F, and the E is on loan. I shall conduct with my eyebrows.
  jump Chapter12-4

block Chapter12-4
  oduna (front_sigh): I should like something for the throat. Our usual tune, but I have been bitten enough.
  oduna (front_idle): {hint}Tea{/hint}, then {hint}milk{/hint}, and resolve it on {hint}the sweet bark{/hint} instead.
  brew Brew12-2

block SpecificOrder12-2
  cutin
  show oduna front_drink cup wait
  oduna (front_smile): Shai Adeni. The same hymn, in the major.
  oduna: How nice to drink something that is only a drink.
  jump Chapter12-5

block WrongOrder12-2
  cutin
  show oduna front_drink cup wait
  oduna (front_frown): Tea, milk and cinnamon was the idea. I shall not press it.
  oduna (front_sigh): One cannot be severe with a person whose door one has eaten.
  jump Chapter12-5

block Chapter12-5
  autosave
  oduna (right_idle): The Inspector has read your Charter, Miss Marr.
  oduna: He has had to lie down; he thinks it is sound.
  selka (left_think): Did he get to page two? It's not just the nine. There's a shopping list.
  oduna (right_idle): A lamp to mark the crossing, a yard to mend it, and a purse to grease it.
  oduna (right_think): And a watch for every night of the calendar, "moons included".
  oduna: I thought that rather pointed.
  selka (left_sigh): I did wonder about being all nine myself. In different hats.
  oduna (right_frown): I have a tenor like you. He believes that if he stops, the piece will.
  selka (left_worried): And does it?
  oduna (right_idle): It is called a rest, Miss Marr. It is written in.
  oduna: The other parts are so that he can breathe.
  selka (left_dude): Everyone's very keen on that word lately.
  oduna (right_think): The Board meant it as an insult. That does not spoil it for the rest of us.
  oduna: Whom have you asked?
  selka (left_worried): I've been working up to it. It's a lot, isn't it?
  selka: One night in nine, for ever, in the wet.
  oduna (right_frown): That is for them to say. It is very rude to refuse on other people's behalf.
  selka (left_sigh): Yes, Mrs Oduna.
  oduna (right_smile): Go and sit in your cabin with your eyes shut. I shall come and count for you.
  steps selka out
  hide selka fade 0.5 wait
  steps oduna out
  hide oduna fade 0.5 wait
  sfx door-bell
  camera start
  music sleight-of-hand
  sfx door-bell
  steps nadja in run wait
  show nadja at Right front_worried
  camera auto
  nadja (front_worried): Hello! Nothing's happened. Could I have a table for one and a hat?
  sfx meow
  barista: Your hat's miaowing.
  nadja (front_sad): I {i}said{/i} I wasn't going to mean anything.
  sfx poof
  show nekodastin at MiddleRight front_angry
  camera auto
  comic comicPanelLayoutNekoDastin
  > It is black, with a white shirt front. It has a waxed moustache.
  > It has never been so insulted.
  nekodastin (front_angry): MRAOW! Mrr-OW, mrow mrow, prrt MRAAOW!
  nekodastin (front_sly): {i}(LADIES and gentlemen! Do not adjust your spectacles!){/i}
  comic close
  barista: Good evening, Mr Dastin.
  nekodastin (front_surprised): {i}(You UNDERSTAND me?){/i}
  nadja (left_surprised): Can you understand him?
  barista: You pick things up, behind a counter.
  nekodastin (front_worried): {i}(Then not a word to the child unless I say so. Professional confidence.){/i}
  read-affection dastin
  if affection >= 4
    nekodastin (front_idle): {i}(You have served me well, on two legs. I am prepared to extend the engagement.){/i}
  else
    nekodastin (front_sigh): {i}(Of all the interpreters. You could not follow me when I had CONSONANTS.){/i}
  end
  nadja (front_sad): It was last night. The moon was right in the skylight and he was packing up my things.
  nadja (front_worried): He was doing it so {i}nicely{/i}. With tissue paper. And I said, "Fine, I don't care," and...
  nadja (front_sad): And there were his trousers, standing up by themselves. And then they walked about.
  nekodastin (right_angry): {i}(We need not go into the trousers.){/i}
  barista: Have you been to the Infirmary?
  nadja (front_sigh): They weighed him and gave him something for worms.
  nekodastin (front_sad): {i}(I was told that I was a brave boy. It is the best notice I have had since June.){/i}
  nadja (front_worried): And he {i}would{/i} do the matinée.
  nadja: He sat on the table and pushed the cards off, one at a time.
  nekodastin (front_sly): {i}(And they ROARED. Thirty-one years of sleight, and all they ever wanted was gravity.){/i}
  nadja (left_sad): The manager's offered him a season.
  nadja (front_sigh): I've been up all night with a library book.
  nadja: Could I have a grown-up coffee? A gentle one?
  nadja (front_idle): The one with {hint}one coffee and two milks{/hint}. Not two coffees, I'd lose the roof.
  brew Brew12-3

block SpecificOrder12-3
  cutin
  show nadja front_drink cup wait
  nadja (front_smile): A latte. That's what people have who are coping.
  nadja: Look at me, I'm on my way to an office.
  jump Chapter12-6

block CorrectOrder12-3
  cutin
  show nadja front_drink cup wait
  nadja (front_surprised): Oh, that's the other way round. That's a cappuccino. That's two coffees.
  nadja (front_worried): It's lovely. If the ceiling goes, I'll pay for it.
  jump Chapter12-6

block WrongOrder12-3
  cutin
  show nadja front_drink cup wait
  nadja (front_sigh): That isn't a latte, is it? It's all right. I asked for a magician and I've got a cat.
  jump Chapter12-6

block Chapter12-6
  autosave
  nekodastin (front_sly): {i}(And for the gentleman, a large brandy and a cigar.){/i}
  nadja (left_think): What's he saying?
  nekodastin (front_worried): {i}(Wait. No. What is that in the jug? Why is it so BEAUTIFUL?){/i}
  nekodastin (front_angry): {i}(I shall not beg. I have played before a duchess. Oh, very well.){/i}
  nekodastin (front_sad): {i}({hint}The white stuff{/hint}, {hint}three times over{/hint}, and nothing else. Look away.){/i}
  brew Brew12-4

block SpecificOrder12-4
  cutin
  show nekodastin front_drink cup wait
  nekodastin (front_laugh): Prrrrrrrrrrrrrrrrrrrr.
  nekodastin (front_surprised): {i}(What is that noise? Is that ME? How is it DONE?){/i}
  nadja (left_smile): He's got some on his moustache.
  nadja: I've never seen him enjoy anything without announcing it.
  jump Chapter12-7

block WrongOrder12-4
  cutin
  show nekodastin front_drink cup wait
  nekodastin (front_angry): Kkhh. Kkhh. HRRK.
  nekodastin (front_sigh): {i}(Plain milk, I said. I have the stomach of a cat and the dignity of neither party.){/i}
  sfx cup-down
  > He looks you in the eye and pushes the saucer slowly off the counter.
  jump Chapter12-7

block Chapter12-7
  autosave
  show nekodastin front_sly
  music-app
  > He walks across your phone, sits down on it,
  > and does something to the music with his back foot.
  nadja (front_think): The book says you have to really want it undone. So I've been wanting and wanting.
  show nadja left_poof
  wait 1.2
  nadja (left_sad): And all I get is that. That was your cake fork.
  nadja (front_worried): It says try something that takes you back to how you were. The two of you.
  nadja (front_idle): That first night, after the pocket. He took me to a stall and I said I wasn't hungry.
  nadja (front_smile): So he got me a {hint}hot chocolate{/hint}, and had the man put {hint}honey{/hint} in it for the calories.
  nadja (front_idle): And then {hint}milk on top{/hint}, so it'd be cool enough to drink fast.
  nadja: He'd noticed I was going to run.
  nadja (front_sad): Could you do that? {hint}Brown{/hint}, and {hint}gold{/hint}, and {hint}white{/hint}. I promise not to run.
  brew Brew12-5

block SpecificOrder12-5
  cutin
  show nadja front_drink cup wait
  nadja (front_sad): Chocobee Miruku. It had a bee on the cup.
  nadja: I didn't run, because I wanted to keep the cup.
  nekodastin (right_sad): {i}(She kept it in her boot. For a year. She thought I did not know why she limped.){/i}
  jump Chapter12-8

block CorrectOrder12-5
  cutin
  show nadja front_drink cup wait
  nadja (front_think): It's chocolate, so it's the right street. It was honey and then milk, at that stall.
  nekodastin (right_idle): {i}(Fourpence extra for the honey. I walked home.){/i}
  jump Chapter12-8

block WrongOrder12-5
  cutin
  show nadja front_drink cup wait
  nadja (front_sigh): No chocolate.
  nadja: It's taking me back somewhere, but I think it's someone else's childhood.
  nekodastin (right_angry): {i}(It was CHOCOLATE! I had one good scene in my life and you have cut it!){/i}
  jump Chapter12-8

block Chapter12-8
  autosave
  nadja (front_idle): Now him. He can't drink it, he's only to have a sniff.
  nadja: His {hint}own one{/hint}, that he always has.
  nekodastin (front_sly): {i}(Black Magic! You recall the billing?){/i}
  nekodastin (front_laugh): {i}(The {hint}black that wakes{/hint}! The {hint}cold green leaf{/hint}! And from NOWHERE, {hint}the bees{/hint}!){/i}
  brew Brew12-6

block SpecificOrder12-6
  cutin
  show nekodastin front_think cup
  nekodastin (front_smile): {i}(Ah. The very one. I had thumbs when I last met this. Such thumbs.){/i}
  > For a moment his shadow on the wall is wearing a tailcoat. Then it washes its ear.
  jump Chapter12-9

block WrongOrder12-6
  cutin
  show nekodastin front_think cup
  nekodastin (front_angry): {i}(That is not my drink! Coffee, mint, honey! Am I forgotten in a DAY?){/i}
  > He walks round the cup, scraping at the counter, trying to bury it.
  jump Chapter12-9

block Chapter12-9
  autosave
  nadja (left_sad): Nothing. Oh, Mr Dastin, I'm so sorry.
  nadja: I'll just rest my eyes and then I'll want it some more.
  show nadja left_sigh
  > She puts her head down on the hat. In a few seconds she is asleep.
  music slack-water
  camera zoom MiddleRight
  nekodastin (right_idle): {i}(Is she off? She always could. In the sawing box, between houses.){/i}
  nekodastin (front_sad): {i}(I said that it was weather. Did you hear me?){/i}
  nekodastin: {i}(She showed me the one thing she had, and I reviewed it.){/i}
  barista: I heard.
  nekodastin (front_idle): {i}(I was not turning her out, you know. I had written to the Hippodrome.){/i}
  nekodastin: {i}(They have a dressing room with a window. I thought she should have a window.){/i}
  barista: Did you tell her that?
  nekodastin (front_sigh): {i}(I used tissue paper. I thought it was implied.){/i}
  nekodastin (front_think): {i}(Shall I tell you the dreadful thing?){/i}
  nekodastin: {i}(When the penny went, before the envy got its boots on, there was one second.){/i}
  nekodastin (front_smile): {i}(Forty years I have been selling people that second. I had never had one.){/i}
  nekodastin: {i}(I simply did not know how it was done.){/i}
  nekodastin (front_sad): {i}(It was WONDERFUL. And I looked up to tell her, and out came all that.){/i}
  nekodastin (front_idle): {i}(You might pass it on, when she wakes. Tidy it. Leave out the second half.){/i}
  choice Tell her yourself. -> Chapter12-10a
  choice I only do drinks. -> Chapter12-10b

block Chapter12-10a
  barista: No. You'll have to tell her yourself.
  nekodastin (front_angry): {i}(I am a CAT!){/i}
  barista: It's the first time you've said anything in your own voice.
  barista: I'd hate to put it back in someone else's.
  jump Chapter12-11

block Chapter12-10b
  barista: I only do drinks, Mr Dastin. It wouldn't survive the pouring.
  nekodastin (front_angry): {i}(You are a hard, hard publican.){/i}
  barista: It's a good speech. It ought to have the original cast.
  jump Chapter12-11

block Chapter12-11
  nekodastin (front_sad): Mrp.
  camera auto
  > He steps over the saucers, turns round twice,
  > and lies down against the back of her neck.
  sfx barge-horn
  nadja (front_surprised): I'm up! I'm both halves! Oh. Did he say anything?
  barista: He's thinking how to put it.
  nadja (left_smile): He's ever so warm. He's never sat next to me before. He's usually in front.
  nadja (front_worried): I'll try again tomorrow. I do want him back. I do. Obviously I do.
  steps nekodastin out
  hide nekodastin fade 0.5 wait
  steps nadja out
  hide nadja fade 0.5 wait
  sfx door-bell
  camera start
  animate span lower nowait
  > She says it once more outside, to the lamp post. It doesn't look convinced.
  endday
