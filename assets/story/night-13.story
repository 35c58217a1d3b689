// Night 13. Tamber counts heads, Selka asks for something, and Nadja says what she means.

block Newspaper
  newspaper
  stop

block Chapter13-1
  newspaper hide
  autosave
  ambience rain loop
  music last-tram
  sfx tram-bell wait 1.5
  sfx door-bell
  steps tamber in wait
  show tamber at MiddleLeft front_angry
  camera auto
  tamber (front_angry): Barred! Me! "No servant of the Tramways," because somebody's horse was rude in 1884!
  tamber (front_sad): I'd have done my night, I'd have done it in my slippers,
  tamber: I've been practising on the mangle.
  barista: I'm sorry, Tamber.
  tamber (front_sigh): I went to the Town Hall and I said what if I resign,
  tamber: and they said it's for life, like a duke.
  barista: What does Len say?
  tamber (front_smile): He left a note on the tea caddy, it said "Their loss," and he'd done a little tram.
  tamber (front_sad): I do like that hour, you know,
  tamber: it's the only time I'm not moving and nor's anyone else,
  tamber: all day it's backs of heads and mind the step,
  tamber: and then ten o'clock comes and they all turn round,
  tamber (front_idle): and they've got {i}fronts{/i}, and things the matter with them, I'd never have known.
  tamber (front_idle): Well, if I can't be counted I'll do the counting,
  tamber: I've had them all on board since breakfast.
  tamber (front_think): I've not stopped for a biscuit, so do me one I can drink, a {hint}gingerbread man{/hint},
  tamber (front_smile): {hint}coffee{/hint} for his legs, {hint}ginger{/hint} for his middle and {hint}cinnamon{/hint} for his dear little head.
  brew Brew13-1

block SpecificOrder13-1
  cutin
  show tamber front_drink cup wait
  tamber (front_laugh): Head first, same as always, oh, he's lovely, he's even got the buttons!
  tamber (front_smile): Gingerbread Coffee, and no crumbs down the ticket machine.
  jump Chapter13-2

block CorrectOrder13-1
  cutin
  show tamber front_drink cup wait
  tamber (front_think): There's his ginger and there's his cinnamon but he's been put together by a committee,
  tamber (front_smile): still, we've none of us got the legs we ordered.
  jump Chapter13-2

block NotSoCorrectOrder13-1
  cutin
  show tamber front_drink cup wait
  tamber (front_huh): That's the coffee, that's his legs, where's the rest of him,
  tamber: has there been an accident?
  jump Chapter13-2

block WrongOrder13-1
  cutin
  show tamber front_drink cup wait
  tamber (front_huh): That's no gingerbread man of mine, I wouldn't know him if he got on and paid.
  tamber (front_sigh): Coffee, ginger, cinnamon, it's practically in the name, oh well, down he goes.
  jump Chapter13-2

block Chapter13-2
  autosave
  photo tamber 1
  sfx door-bell
  steps selka in wait
  show selka at MiddleRight front_worried
  camera auto
  selka (front_worried): There's a welder's van outside. He's eating a sandwich at my bridge.
  tamber (right_idle): Sit down, my love, I'm going to go through the runners, I've a ticket for each.
  selka (left_sigh): It's a secret ballot, Tamber. They put their names in a hat.
  tamber (right_sly): Yes, and I've seen their faces going over the points. Now. Garrows.
  sfx ticket-punch
  read-affection wenna
  if affection >= 5
    tamber (right_smile): She said your name and then she said "hm", and I had to pull over,
  else
    tamber (right_worried): She looked out of the window the whole way like it owed her money,
  end
  read-affection corvel
  if affection >= 5
    tamber (right_smile): and he's been asking what one wears to turn a handle.
  else
    tamber (right_sad): and he's been asking about trains.
  end
  sfx ticket-punch
  read-affection oduna
  if affection >= 10
    tamber (right_smile): Mrs Oduna's moved choir practice, which she didn't for the flood.
  else
    tamber (right_worried): Mrs Oduna says she's not sure she's a person to be relied on at night,
    tamber: and I didn't like her colour.
  end
  read-affection vosk
  if affection >= 5
    tamber (right_laugh): The Inspector says he can't possibly comment and he's bought gloves.
  else
    tamber (right_sad): The Inspector says nobody round here gets what they ask for, so why should you.
  end
  sfx ticket-punch
  read-affection pellow
  if affection >= 5
    tamber (right_smile): Pellow I didn't need to ask, I could hear her from the depot,
  else
    tamber (right_worried): Pellow's been offered steady work on the New Cut and she's gone quiet, for her,
  end
  read-affection merrin
  if affection >= 5
    tamber (right_smile): and the moth said "I rather think I might," which is him kicking a door in.
  else
    tamber (right_sad): and the moth started to tell me and then it was his stop.
  end
  sfx ticket-punch
  tamber (right_think): Then there's you, and the little conjurer, and that's eight, and the ninth's a cat.
  selka (left_sigh): Is a cat a householder?
  tamber (right_idle): They think so.
  selka (front_think): What about you, {$barista_name}? You've held this house longer than anyone.
  barista: I'm not on the roll. There was a mix-up, some time ago.
  selka (front_sad): And even with nine it wants a lamp, a yard, a purse and every night covered.
  selka: It's a lot of ifs.
  tamber (right_idle): There's one thing they all said, mind, every one, the keen ones and the others.
  selka (left_idle): Go on.
  tamber (right_sad): They said, "Well, she hasn't asked me."
  music ninth-lift
  selka (left_worried): I put up a poster.
  tamber (right_huh): It says "A Meeting Is Occurring".
  selka (front_sad): I got six thousand strangers to sign a till roll.
  selka: That was easy. It was for the bridge.
  selka (front_idle): This is, "Please come and do my job, so I can have the night off."
  camera zoom MiddleRight
  selka (front_sad): I've asked that before. I remember how it goes.
  selka: I said, "Would you mind, Dad? Only it's so warm."
  barista: What did he say?
  selka (front_sad): He said, "I thought you'd never ask."
  barista: He'd been waiting since April. He had his gloves ready by the door.
  selka (front_angry): And it {i}killed{/i} him.
  barista: His heart did. It was going to, that month or the next, on the stairs or in here.
  barista: He got to be doing you a favour at the time. He was as pleased as I ever saw him.
  selka (front_sad): ...
  camera auto
  tamber (right_sad): People like being asked, my love,
  tamber: it's the only way they find out they're on the route.
  selka (front_sigh): I don't even know what you say.
  tamber (right_smile): Try it on me, I'm barred, it can't do any harm.
  selka (left_worried): Tamber. I can't do it by myself any more.
  selka (left_sad): I'm tired, and my coat's cracking, and I want to go in the sea. Will you help me?
  tamber (right_sad): Oh, I {i}would{/i}. Oh, that horse.
  tamber (right_angry): Right, that's it, get on the tram, we're doing every one of their doorsteps,
  tamber: I'll go off the rails.
  selka (left_surprised): The bridge is up.
  tamber (right_smile): Then we'll do this side first.
  barista: Selka. That was well asked.
  affection selka +1
  selka (front_chill): Don't. I've got to do it seven more times and once to a cat.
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
  nadja (front_sad): Selka's just asked us something really nicely in the street and then run away.
  nadja (front_worried): He caught a moth this morning. Not ours. But he didn't take a bow, he just {i}ate{/i} it.
  nekodastin (front_worried): {i}(I am losing my adjectives, proprietor. I looked at a sunbeam for five hours.){/i}
  nadja (front_idle): He got in the vanishing cabinet and wouldn't come out.
  nadja: Not as a trick. It's just a box he fits.
  nekodastin (front_think): {i}(This afternoon I could not recall the word "prestidigitation". I did not MIND.){/i}
  barista: Mr Dastin, what did you want to tell her?
  nekodastin (front_worried): {i}(It was something about a penny. It was important. Is that a piece of string?){/i}
  nadja (front_sad): The Infirmary says after three nights it sets.
  branch CustomBranch13-OdunaDastin

block Chapter13-OdunaSafe
  sfx door-bell
  steps oduna in wait
  show oduna at MiddleLeft front_idle
  camera auto
  oduna (right_idle): I was told that there is a colleague in difficulties.
  oduna: Good evening, Mr Dastin. You are moulting.
  nekodastin (left_surprised): {i}(Madam, you smell of WOLF.){/i}
  oduna (right_sly): And you of sardine. I have had a little of the language since the other night.
  oduna (right_idle): He is still in there, child. But it is very comfortable, being an animal.
  oduna: One needs a reason.
  nadja (left_worried): I've tried being nice. I've tried his drink, and stroking, and saying I'm sorry.
  oduna (right_think): I was not fetched back by "there, there". I was fetched back by being bitten.
  oduna (right_frown): When did you last say something to him that he would not like?
  nadja (left_surprised): Never!
  oduna (right_idle): Then I do not see what he has to come back for. He can be agreed with as a cat.
  oduna (front_smile): I shall be outside. I find that I like the rain.
  steps oduna out
  hide oduna fade 0.5 wait
  sfx door-bell
  camera auto
  nadja (front_think): He can be agreed with as a cat.
  jump Chapter13-3

block Chapter13-NoOduna
  nadja (front_idle): I went to ask Mrs Oduna, because she knows about being something else.
  nadja: She wouldn't open the door.
  nadja (front_sad): She said through the letter box that she's no advertisement for it.
  barista: Then we'll have to work it out ourselves. What did you say, when it happened?
  nadja (front_worried): "Fine, I don't care."
  barista: And what did you mean?
  nadja (front_think): I meant... stop packing. Stop talking. Sit down and be small and {i}stay{/i} with me.
  nadja (front_surprised): Oh.
  nadja (front_sad): And he has. I've got just what I wanted. That's why it won't come off.
  jump Chapter13-3

block Chapter13-3
  nadja (left_sad): It's been the best two days. That's what's so awful.
  nadja: I tell him things and he doesn't do a voice.
  nadja (front_worried): If he comes back, I go back in the box. Or off to somewhere in tissue paper.
  barista: Those aren't the only two things. What would you like?
  nadja (front_worried): Oh, anything, whatever's easiest, sor...
  nadja (front_think): ...No. Hang on.
  nadja (front_idle): I want a drink that's not on the list. That nobody's had. And I don't want milk first.
  nadja (front_angry): I want {hint}chocolate{/hint}. With {hint}mint{/hint}, because I like it, and he says it's toothpaste.
  nadja (front_idle): And {hint}milk last{/hint}, and I want you to do the {hint}Latte Art{/hint} and put an N on it. A big one.
  nadja (front_worried): It doesn't have to be a good N. It just has to be {hint}on top{/hint}.
  nadja (front_angry): {hint}Chocolate, mint, milk{/hint}, and {hint}draw on it{/hint}. Please. No, not please. Yes, please.
  brew Brew13-2

block SpecificOrder13-2
  cutin
  show nadja front_drink cup wait
  nadja (front_surprised): That's me. That's my letter, at the top, where people look.
  nadja (front_laughwink): And I'm {i}right{/i} about the mint.
  jump Chapter13-4

block CorrectOrder13-2
  cutin
  show nadja front_drink cup wait
  nadja (front_smile): Chocolate and mint. I'm right about that, anyway.
  nadja (front_think): There's no N. I did ask for an N. I'm just going to notice that, and not say sorry.
  jump Chapter13-4

block WrongOrder13-2
  cutin
  show nadja front_drink cup wait
  nadja (front_sad): That's not chocolate and mint. I asked for what I wanted, and I got something else.
  nadja (front_think): ...And I'm still here. Huh. I always thought you'd die.
  jump Chapter13-4

block Chapter13-4
  autosave
  music moon-calendar loop
  nadja (left_idle): Mr Dastin. Leave that alone and look at me.
  nadja (left_angry): It's not weather.
  nadja: It's hard, and I'm frightened all the time, and you said a rotten thing.
  nekodastin (right_surprised): Mrr?
  nadja (left_angry): Your cabinet's slow. Everyone can see the hinge.
  nadja: The bit with the flags goes on for ever.
  nekodastin (right_angry): {i}(The FLAGS?){/i}
  nadja (left_angry): And I've been in that programme seven years as "and Assistant", and my name is NADJA,
  nadja (left_sad): and I want it at the top. And I want you there being cross about it. I want you {i}back{/i}.
  nekodastin (right_angry): {i}(The flags are a CLASSIC, you impertinent, ungrateful, astonishing...){/i}
  show nadja left_poof
  sfx poof
  fade through 0.5
  replace nekodastin with dastin right_angry
  dastin (right_angry): ...CHILD!
  dastin (front_surprised): Thumbs.
  sfx cup-down
  > Something drops out of the air and rings on the counter. It is a penny, worn smooth.
  sfx slam
  > Then a boot, a cake fork and a tram ticket. Far off, a wardrobe lands in the river.
  nadja (front_surprised): I did {i}back{/i}!
  barista: No spoon?
  nadja (front_think): Give it time. It's been away the longest.
  photo nadja 1
  music slack-water
  dastin (right_idle): Nadja. I had a speech. The proprietor has heard it.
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
  > He draws breath for the back of the gallery.
  > Then he lets it out again, and uses a smaller one.
  camera close MiddleRight
  dastin (right_sad): When you took my penny, I was astonished. I have never been astonished.
  dastin: I didn't know it was so nice.
  dastin (right_sad): I've been jealous of people like you all my life,
  dastin: and then it was you, and I'd nowhere to put it.
  dastin (right_idle): I'm sorry. That's all. It hasn't got a finish.
  camera auto
  nadja (left_sad): You said "didn't". You never say "didn't".
  dastin (right_worried): It will not happen again.
  nadja (left_idle): I can't aim, you know. I can't time anything. I don't know where to stand.
  dastin (right_think): No. You have a miracle and no act. And I have an act.
  dastin (right_sly): Suppose we both did the penny. One of us really. And DEFIED them to say which.
  nadja (left_laugh): They'd all say you!
  dastin (right_laugh): They WOULD! Oh, it is diabolical! We shall fill the Limpet!
  dastin: We shall give the first night to the bridge!
  nadja (left_idle): And the poster?
  dastin (right_sigh): "Nadja." Then a modest "and". Then myself, in a type that can be read with effort.
  nadja (left_smile): And no hoop.
  dastin (right_smile): And the flags stay.
  arc NadjaDastinArcGoodEnding
  photo dastin 1
  sfx barge-horn
  dastin (front_idle): Chips, I think. I find that I should also like a fish.
  steps dastin out
  hide dastin fade 0.5 wait
  steps nadja out
  hide nadja fade 0.5 wait
  sfx door-bell
  camera start
  animate span lower nowait
  > He holds the door for her.
  > Then he stands on the mat for a while, deciding whether to go out.
  endday

block Chapter13-5-Apart
  > He draws breath, and looks at her,
  > and you see him reach for the bigger voice like a coat.
  dastin (right_sly): It ran: the Hippodrome is in want of a NOVELTY!
  dastin: I have recommended you in the WARMEST terms!
  nadja (left_sad): Oh. That's the speech?
  dastin (right_worried): It loses something, with thumbs.
  nadja (left_idle): I meant it about the top of the bill.
  dastin (right_sad): And you shall have it. But not of mine, child.
  dastin: I should spoil it for you. I should count the inches.
  nadja (left_sad): You might get better at it.
  dastin (right_idle): I am fifty-six. I have only ever got better at one thing.
  > He picks up the penny, walks it across his knuckles, and leaves it in her hand.
  dastin (right_sad): Keep it somewhere that it can be found.
  nadja (left_sad): Two fingers.
  dastin (right_smile): Two fingers. And eat something.
  arc NadjaDastinArcNormalEnding
  sfx barge-horn
  steps dastin out
  hide dastin fade 0.5 wait
  sfx door-bell
  camera auto
  nadja (front_sad): I did get what I asked for. I just thought there'd be more people in it.
  barista: You asked well. That doesn't wear off.
  nadja (front_idle): I'll still come to the hearing. I'm not sorry, by the way.
  nadja: I keep checking, and I'm not.
  steps nadja out
  hide nadja fade 0.5 wait
  sfx door-bell
  camera start
  animate span lower nowait
  > There are black and white hairs on the counter. You leave them until morning.
  endday
