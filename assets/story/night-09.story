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
  > The window has been painted out. You hear the bridge go up, and take it on trust.
  sfx door-bell
  steps merrin in wait
  show merrin at Left front_worried
  camera auto
  merrin (front_worried): I followed your lamp from the corner. I mean I meant to, this time. Is she...
  barista: Not yet. She's taking on fuel.
  merrin (front_panic): Then it's true, she's going out to that grain ship, and it's my...
  merrin (front_sad): Last night I said "fog patches, clearing later".
  merrin: It's what they gave me. I said it beautifully.
  sfx paper
  merrin (front_worried): This is tonight's. It came through at nine. It isn't patches, and it doesn't clear.
  barista: She'll hear it at twenty to one.
  merrin (front_panic): She'll be past the Sisters by then! Somebody has to tell her {i}now{/i}, with their face!
  merrin (front_idle): I'll need my throat one. The {hint}lemon and then honey{/hint}. But not on green...
  merrin (front_think): On what she drinks. I thought it might have some shouting in it.
  merrin (front_worried): {hint}Her black tea{/hint} underneath, and then {hint}my yellow{/hint}, and {hint}my bees{/hint}.
  brew Brew9-1

block SpecificOrder9-1
  cutin
  show merrin front_drink cup wait
  merrin (front_laugh): Oh, it's got a floor. I didn't know drinks could have a floor.
  merrin (front_smile): Midsummer Night's Dream. I feel I could ask someone to move their bag.
  jump Chapter9-2

block CorrectOrder9-1
  cutin
  show merrin front_drink cup wait
  merrin (front_smile): Lemon and honey, that's the throat seen to. It isn't quite tea, lemon, honey, so...
  merrin (front_worried): I'll be frightened, but audibly.
  jump Chapter9-2

block NotSoCorrectOrder9-1
  cutin
  show merrin front_drink cup wait
  merrin (front_think): That's her tea. Goodness.
  merrin: Without both the lemon and the honey it's rather like being...
  merrin (front_idle): ...slapped on the back.
  jump Chapter9-2

block WrongOrder9-1
  cutin
  show merrin front_drink cup wait
  merrin (front_panic): That's not her tea, or my... it's nobody's. I've got a stranger in my mouth.
  jump Chapter9-2

block Chapter9-2
  autosave
  sfx door-bell
  steps pellow in wait
  show pellow at MiddleLeft front_grin
  camera auto
  pellow (front_grin): Thick as a mattress out there! I've just said good evening to a crane.
  pellow: Hello, boat spotter!
  read-affection pellow
  if affection >= 5
    pellow (front_smile): I've still got that chai in my feet, {$barista_name}. The mate's been drying socks on me.
  else
    pellow (front_sly): I know, I know, I keep coming back. It's not for the drinks, {$barista_name}, it's the sport.
  end
  merrin (right_worried): Captain, I wanted to...
  pellow (front_idle): Can't stop. Six thousand tons of barley, no engine, drifting on to Long Tom.
  barista: Aren't there bigger tugs?
  pellow (front_sly): Three. They've all got something the matter with them tonight. It's called owners.
  merrin (right_worried): Long Tom dries at half ebb. And there's a set to the north that isn't on the...
  pellow (left_surprised): There IS! I've been telling the chart people that for years! How d'you know that?
  merrin (right_sad): One picks it up. From the number of times you've had to go round.
  pellow (front_think): Not my usual tonight. I've to be awake till Thursday week. Night watch stuff.
  pellow (front_idle): {hint}Two of coffee{/hint}, and a {hint}ginger{/hint} behind them with a stick.
  brew Brew9-2

block SpecificOrder9-2
  cutin
  show pellow front_drink cup wait
  pellow (front_surprised): HOO! Jahe Tubruk! I can hear my own hair!
  pellow (front_grin): I'll not blink till Christmas. Put the rest in my flask.
  jump Chapter9-3

block WrongOrder9-2
  cutin
  show pellow front_drink cup wait
  pellow (front_angry): That wouldn't keep a baby up! Coffee, coffee, ginger, I said!
  pellow (front_sigh): No time for another. I'll have the mate stand on my foot.
  jump Chapter9-3

block Chapter9-3
  autosave
  merrin (right_worried): I don't think you should go. I think it might be... foggier, than...
  pellow (left_smile): Bless you. It's patches. Himself said so. "Clearing later."
  merrin (right_panic): He might have been wrong.
  pellow (left_angry): He's never wrong.
  merrin (right_worried): He only reads what they... he's just a man in a cupboard,
  merrin: he'd hate it if you went because...
  pellow (left_idle): Now, I've told you once about running him down.
  pellow (front_idle): Ta for the drink, {$barista_name}. Back for breakfast.
  camera close Left
  merrin (right_recite): The Sisters, Long Tom, Candle. Calm. Dense fog, persisting forty-eight hours.
  merrin (right_recite): Visibility nil.
  camera auto
  show pellow left_surprised
  wait 1.5
  pellow (left_surprised): Do that again.
  merrin (right_panic): I... hhh...
  pellow (left_think): That was him. That was him to the life. You had the little drop on "Candle".
  > She leans in until her pipe is nearly touching his ruff. He has stopped breathing.
  pellow (left_think): Say "Gannet".
  merrin (right_panic): ...Gnnt.
  pellow (left_laugh): No, it's gone! You want to work that up, though. You could do parties.
  merrin (right_sad): Yes. It's an impression. But it's true, the words, I saw it on a... please.
  pellow (left_idle): Forty-eight hours.
  merrin (right_sad): Yes.
  pellow (front_pipe): ...
  pellow (front_idle): There's fourteen crew on that ship.
  pellow: Cook's got his little lad with him, for the holidays.
  pellow (left_smile): I'd have gone if he'd said it was raining anvils, pet.
  pellow: I don't listen so as to stay home.
  pellow (left_idle): I listen so there's somebody there while I'm doing it.
  merrin (right_sad): Oh.
  pellow (left_grin): And he'll be on at twenty to one, so I'll be right as ninepence.
  pellow: You're a kind little thing.
  merrin (right_worried): Mind how you...
  pellow (left_idle): Eh?
  merrin (right_sad): The step. Mind the step.
  steps pellow out
  hide pellow fade 0.5 wait
  sfx door-bell
  camera auto
  sfx foghorn wait 2
  merrin (front_sad): I've got to go and say "nil" to her. In that voice. As if it were all in hand.
  barista: You've done it in worse weather.
  merrin (front_worried): I didn't know about the lamb song then. It was easier when she was a call sign.
  steps merrin out
  hide merrin fade 0.5 wait
  sfx door-bell
  camera start
  music sleight-of-hand
  sfx door-bell
  steps nadja in wait
  show nadja at MiddleRight front_worried
  camera auto
  nadja (front_worried): He's behind me. I asked him to come.
  nadja: I said I had something to show him. Sorry, cake stand.
  nadja (front_idle): I've been practising on the tram. I can nearly aim. I did a ticket on purpose.
  barista: And got it back?
  nadja (front_sigh): Tamber says it still counts as a journey.
  nadja (front_idle): Tamber told me about the chips, too. Two lots. With the scraps on.
  nadja (front_sad): I thought, I can't let him go on buying chips for someone who's lying to him.
  barista: It's a good reason.
  nadja (front_worried): It's the only one I've got that doesn't make me want to be sick in the hat.
  read-affection nadja
  if affection >= 3
    nadja (front_smile): I didn't lose anything for two whole days after your milk.
    nadja: Well, a glove. But in the normal way.
  else
    nadja (front_worried): I lost a bandstand on the way home last time. I'm not saying it was the drink.
  end
  nadja (front_worried): My head's full of this fog. I need my usual, but with a window open in it.
  nadja (front_think): {hint}Milk{/hint}, then {hint}something cold and leafy{/hint}, then {hint}something sour{/hint} to point me.
  brew Brew9-3

block SpecificOrder9-3
  cutin
  show nadja front_drink cup wait
  nadja (front_surprised): Oh! Everything's got edges!
  nadja (front_laughwink): Le Menthol. I can see right to the back of myself. It's a mess, but it's {i}clear{/i}.
  jump Chapter9-4

block CorrectOrder9-3
  cutin
  show nadja front_drink cup wait
  nadja (front_smile): Milk and mint, that's the window open.
  nadja: A lemon at the end might have shown me where to jump.
  nadja (front_worried): Not jump! Aim. Sorry.
  jump Chapter9-4

block NotSoCorrectOrder9-3
  cutin
  show nadja front_drink cup wait
  nadja (front_think): It's milk, so that's friendly. But there's no mint, so it's still a bit indoors.
  nadja (front_idle): I'll just squint.
  jump Chapter9-4

block WrongOrder9-3
  cutin
  show nadja front_drink cup wait
  nadja (front_sigh): Oh, there's no milk at the bottom. I've nothing to stand on.
  nadja: It's all right, I'm used to the box.
  jump Chapter9-4

block Chapter9-4
  autosave
  sfx door-bell
  steps dastin in wait
  show dastin at Right front_sly
  camera auto
  dastin (front_sly): Out of the IMPENETRABLE MURK! Having walked into a horse!
  read-affection dastin
  if affection >= 2
    dastin (front_smile): Proprietor! The one other artist in this town who knows when to bring on the mint!
  else
    dastin (front_idle): Proprietor. I have said nothing about our last engagement.
    dastin: I have said it to a number of people.
  end
  dastin (left_smile): Nadja. You are looking very... present.
  dastin: I have prepared a few words, to save you the trouble.
  dastin (front_idle): "You are ready for a larger hall, and I shall be happy to hold the hoop."
  nadja (right_surprised): What? No! I'm not leaving! What hoop?
  dastin (left_surprised): Then what have you been telling my hat?
  nadja (right_worried): It wasn't wires.
  dastin (left_sly): AHA! Mirrors! I said to the fireman, it is either mirrors or a second chandelier!
  nadja (right_sad): Have you got your penny?
  dastin (left_idle): Always.
  > It is there between his fingers, with no fuss at all.
  > It has been worn as smooth as a lozenge.
  dastin (front_smile): Forty-three years. I learned on this. It has been in more ears than any doctor living.
  nadja (right_idle): Hold it tight. Don't do anything. Promise you won't do anything.
  comic comicPanelLayoutNadjaDastin
  dastin (left_sly): The fist is closed. The young lady is a full yard off.
  dastin: Her sleeves are, frankly, hopeless.
  nadja (right_worried): I just want you to see. I just want you to look at me and see it.
  show nadja right_poof
  wait 1.4
  dastin (left_smile): Very pretty. Good noise. And now I open my hand, and naturally it is still...
  dastin (left_surprised): ...
  dastin (left_think): You did not touch me.
  nadja (right_sad): No.
  dastin (left_worried): I felt it go. It did not go {i}anywhere{/i}. It just left off being there.
  dastin (left_idle): How is it done?
  nadja (right_worried): I don't know.
  dastin (left_angry): Nadja, I have never asked that in my life. I am asking. How is it DONE?
  nadja (right_sad): It isn't done! I just sort of want something, and it goes off! Since June!
  dastin (left_sad): June.
  dastin (left_sad): You let me go up that ladder.
  nadja (right_worried): I thought if it was wires you could still be proud of me.
  comic close
  dastin (front_idle): I should like it back now, please.
  nadja (right_sad): ...I can't do back.
  camera close Right
  dastin (front_sad): No. Of course. One would have to practise that.
  camera auto
  dastin (front_angry): Proprietor! Something for a man who has wasted his life! Let it be {hint}BITTER{/hint}!
  dastin (front_sad): {hint}Chocolate{/hint} for the dark! {hint}Ginger{/hint} for the sting! And {hint}cinnamon{/hint}, because I am a fool.
  brew Brew9-4

block SpecificOrder9-4
  cutin
  show dastin front_drink cup wait
  dastin (front_sad): Bitter Heart.
  dastin: And there is the cinnamon, creeping on at the end to ask if I am all right.
  dastin (front_sigh): Damn you. It is perfectly done.
  jump Chapter9-5

block CorrectOrder9-4
  cutin
  show dastin front_drink cup wait
  dastin (front_angry): BITTER! Yes! Not the one I billed, but the understudy has real venom!
  dastin (front_sad): It lacks only the part where it forgives you.
  jump Chapter9-5

block WrongOrder9-4
  cutin
  show dastin front_drink cup wait
  dastin (front_angry): I ask for gall and am served a PICNIC! It is barely bitter at all!
  dastin (front_sigh): Am I not even to be allowed a decent scene?
  jump Chapter9-5

block Chapter9-5
  autosave
  nadja (right_worried): We could use it. In the act.
  nadja: You could say the words and I'd do it from behind the curtain.
  dastin (left_angry): And I should take the bow.
  nadja (right_smile): Yes! Like always!
  dastin (left_idle): I have told a great many lies on that stage, child,
  dastin: and every one of them was my own work.
  dastin (left_angry): What you have is not conjuring. It is WEATHER.
  dastin: You might as well take a bow for being tall.
  nadja (right_sad): I did practise. On the tram.
  dastin (left_sad): For a week.
  dastin (front_idle): You will not be needed for the matinée. I shall saw something else.
  steps dastin out
  hide dastin fade 0.5 wait
  sfx door-bell
  camera auto
  camera zoom MiddleRight
  nadja (front_sad): That was his {i}penny{/i}. I could have done a napkin. Why didn't I do a napkin?
  choice You wanted it to matter. -> Chapter9-6a
  choice He's hurt. It isn't the same as right. -> Chapter9-6b

block Chapter9-6a
  barista: He wouldn't have had to look, for a napkin.
  nadja (front_surprised): I didn't {i}mean{/i} to pick the worst thing.
  nadja (front_think): ...It does tend to do what I mean, though. More than what I say.
  jump Chapter9-7

block Chapter9-6b
  barista: He's hurt. That isn't the same as being right.
  nadja (front_sad): It feels the same. It's got the same hat on.
  nadja (front_think): It's funny. I said "vanish the penny". But what I {i}meant{/i} was "make him look".
  jump Chapter9-7

block Chapter9-7
  barista: And the spoon?
  nadja (front_idle): Everyone was staring, and I wanted to disappear. I think I missed.
  nadja (front_worried): And the chandelier was shining right on him,
  nadja: and I was in the dark bit, and I thought...
  nadja (front_surprised): Oh, no. Oh, I'm {i}horrible{/i}.
  barista: You're twenty-two and you'd like some of the light. It's not a hanging matter.
  nadja (front_sad): I'd better not mean anything for a few days. Especially with the moon coming.
  nadja (front_sigh): I'll go and sit on the tram and think about milk.
  steps nadja out
  hide nadja fade 0.5 wait
  sfx door-bell
  camera start
  sfx foghorn wait 2
  > At twenty to one you put the radio on. There is a click, and somebody breathing.
  > It goes on for twenty seconds. Then a bright young stranger says there's been a hitch.
  endday
