// Night 7. Oduna remembers milk and a bite. Corvel opens his post.

block Newspaper
  newspaper
  stop

block Chapter7-1
  newspaper hide
  autosave
  ambience rain loop
  music moon-calendar
  sfx door-bell
  steps oduna in wait
  show oduna at MiddleLeft front_idle
  camera auto
  oduna (front_idle): Good evening. I am alone. The Inspector is at the Records Office, frightening a clerk.
  oduna (front_smile): He says that he is not looking for the Ferry Charter. He has taken sandwiches.
  barista: How was rehearsal?
  oduna (front_sigh): I gave the sopranos their note, and it was not there. F sharp. That is two gone.
  oduna (front_idle): I pretended that I had stopped to glare at somebody.
  oduna: Poor Mrs Abbot confessed to a peppermint.
  barista: It's not long to the moon.
  oduna (front_think): Yes. I can feel it in my fillings.
  phone-block oduna Chapter7-Phone
  oduna (front_idle): I should like your whole attention, so we shall have no telephones for the moment.
  branch CustomBranch7-OdunaTest1

block Chapter7-Phone
  oduna (front_frown): I can wait. I once waited out an entire bishop.
  resume-pose

block Chapter7-OdunaSuc1
  oduna (front_think): That cup you gave me last time. I have thought of very little else.
  oduna (front_worried): I believe it was right. But I wanted it to be, and I have heard choirs do that.
  oduna (front_idle): So I have gone about it properly, from the other end, to see whether we meet.
  jump Chapter7-2

block Chapter7-OdunaFail1
  oduna (front_think): Our last attempt was not the one.
  oduna: I had only the tea to give you, and it was not enough.
  oduna (front_idle): So I have done some homework. It is not a subject that I enjoy.
  jump Chapter7-2

block Chapter7-2
  oduna (front_idle): I went and sat in the bonded store, by daylight. I had never seen it with my own eyes.
  barista: What's it like?
  oduna (front_sad): The door is scored higher than I can reach. All in one place, by the hinge.
  oduna: I had always supposed that she was trying to get out and kill somebody.
  oduna (front_think): But there is a gap there. One can see a little of the river. She has been widening it.
  barista: You call her "she".
  oduna (front_idle): Ombrith. It was my grandmother's word for the shadow under a hedge.
  oduna (front_sad): I sat where she sits, and I put my eye to the gap, and it came back to me.
  comic comicPanelLayoutOduna
  oduna (front_think): Dark. The floor of this room, very close. Every smell as loud as a brass band.
  oduna (front_worried): Someone is knocking things over behind the counter.
  oduna: He is terrified. He smells of wet wall.
  oduna (front_idle): But he does not leave. There is a door, and he keeps not going through it.
  oduna (front_smile): Then the cup. Tea, and over it something soft. White. It said, "There, there."
  oduna (front_surprised): And then something {i}bit{/i} me. On the tongue, quite hard. And I thought, how dare you.
  oduna (front_smile): {i}I{/i} thought. That was how I knew that I was there.
  comic close
  phone-free
  barista: It had to be something that would annoy you.
  oduna (front_sly): I have always been at my most present when annoyed.
  oduna (front_idle): So. {hint}Tea{/hint}. Then {hint}milk{/hint}, I am nearly sure. And {hint}something that bites{/hint}, hot and not sour.
  brew Brew7-1

block SpecificOrder7-1
  cutin
  show oduna front_drink cup wait
  oduna (front_surprised): How dare you.
  oduna (front_laugh): Oh! Oh, that is it. Tea, milk and ginger. It is a thing one might give a {i}curate{/i}.
  oduna (front_think): Thirty years. I must not be hasty. I shall come tomorrow and hear it once more.
  jump Chapter7-3

block CorrectOrder7-1
  cutin
  show oduna front_drink cup wait
  oduna (front_smile): Tea and milk, yes. There is the "there, there".
  oduna (front_think): But I was not bitten when I expected it. It came last, and it was a {hint}root{/hint}, I think.
  jump Chapter7-3

block WrongOrder7-1
  cutin
  show oduna front_drink cup wait
  oduna (front_frown): I sat in a cell for this, {$barista_name}.
  oduna (front_sigh): Tea beneath, and milk upon it. Only the third was ever open to interpretation.
  jump Chapter7-3

block Chapter7-3
  autosave
  barista: Wet wall, you said.
  oduna (front_sly): Did I? It is a very common smell. Half the city is wet wall.
  oduna (front_idle): If a person wished me to know a thing, he would tell me.
  oduna: I do not open other people's post.
  barista: Even after thirty years?
  oduna (front_think): I have taught a great many shy people to sing. If you look at them, they stop.
  oduna (front_smile): One looks at the music, and keeps the beat going,
  oduna: and leaves a place for them to come in.
  oduna (front_sigh): I grant that it has been a long introduction.
  barista: If we do find it, will you stay out this month?
  oduna (front_frown): Certainly not.
  oduna: It must be drunk after the change, and someone would have to hand it to her.
  oduna (front_idle): I shall be behind my door by ten. I only wish to know that it exists.
  sfx door-bell
  steps selka in wait
  show selka at MiddleRight front_sigh
  camera auto
  selka (front_sigh): Speaking of post.
  selka: There's a crow out there with a porter's trolley, and he won't come in.
  read-affection selka
  if affection >= 10
    selka (front_sleepy): Nothing for me.
    selka: You've got me right so often lately that I'm saving it for emergencies.
  else
    selka (front_sleepy): Nothing for me. No offence. I've not got the strength for a surprise.
  end
  oduna (right_idle): Then I shall go and wait in the tram, and he may have my stool. Good night, both.
  steps oduna out
  hide oduna fade 0.5 wait
  sfx door-bell
  camera auto
  music unfinished-boat
  sfx door-bell
  steps corvel in wait
  show corvel at MiddleLeft front_worried
  camera auto
  sfx paper
  corvel (front_worried): I have been to the capital and back since breakfast. Please do not touch the tubes.
  selka (left_think): How many are there?
  corvel (right_idle): Nineteen. Cardboard, brass-capped. One every birthday since I left. From Mother.
  barista: What's in them?
  corvel (front_sad): I had no idea until the 4.15. A thing is worth more unopened.
  corvel: Any dealer will tell you.
  selka (left_surprised): You never opened your {i}birthday presents{/i}?
  corvel (right_angry): I knew what they would say! She could be scathing on a luggage label.
  corvel: These were a yard long!
  read-affection corvel
  if affection >= 6
    corvel (front_idle): It was your pond that did it, you know. I kept thinking: somebody kept the recipe.
  else
    corvel (front_idle): Then Wenna said there were no drawings,
    corvel: and I lay awake thinking about the shape of tubes.
  end
  corvel (front_sigh): I need what Mother's clerk used to bring with the accounts. It came in a glass.
  corvel (front_think): {hint}Black tea{/hint}. A slice of {hint}lemon{/hint}. Then a {hint}quill of bark{/hint}, to stir. Russian, he called it.
  brew Brew7-2

block SpecificOrder7-2
  cutin
  show corvel front_drink cup wait
  corvel (front_smile): Russian Tea. Complete, and in the original order. One so rarely sees the set.
  corvel (front_sad): It tastes of being allowed to do the adding up.
  jump Chapter7-4

block CorrectOrder7-2
  cutin
  show corvel front_drink cup wait
  corvel (front_think): Tea and lemon, both right. It ought to finish on cinnamon. A marriage, we'd call it.
  corvel (front_smile): Good pieces, from different dressers. I'm obliged to you.
  jump Chapter7-4

block NotSoCorrectOrder7-2
  cutin
  show corvel front_drink cup wait
  corvel (front_bitter): Tea, lacking lemon. "Some losses." I seem to be describing everything that way today.
  jump Chapter7-4

block WrongOrder7-2
  cutin
  show corvel front_drink cup wait
  corvel (front_bitter): That is not even tea. It's a forgery by someone who has had tea described to them.
  corvel (front_sigh): I've spent the day with the genuine article. It makes one short-tempered.
  jump Chapter7-4

block Chapter7-4
  autosave
  sfx paper
  > He unrolls one across the counter and weights it with the honey pot.
  selka (left_surprised): That's a boat.
  corvel (right_idle): That's {i}the{/i} boat. One sheet a year. Keel, stem, frames.
  corvel: She never drew a plan in her life.
  corvel (front_think): She must have taught herself. Number one is dreadful. By twelve she's rather good.
  barista: Wenna said the seats were odd.
  corvel (front_idle): The after thwart is low and broad. The forward one is high, and narrow, with a rail.
  selka (left_think): Like a perch.
  corvel (front_sad): Like a perch. The tiller's at one and the sheets lead to the other. They don't meet.
  corvel: She can't be sailed alone. It isn't a fault. It's dimensioned. "W." and "C."
  selka (left_sad): No letter?
  corvel (right_sad): Bottom corner, every sheet. Where you'd put the scale. "Holder-on wanted."
  barista: That was you?
  corvel (front_idle): From the age of five. Inside the hull with an iron, while they hammered from without.
  corvel (front_smile): One can't see the other party, you know. It's all done by knocking. One for "ready".
  corvel: Two for "again". Wenna and I had extensions. Three was "Mother's in a mood".
  selka (left_smile): What was four?
  corvel (right_sad): Four was just "still here". It's dark in a hull. She'd do it every so often.
  barista: Why did you go?
  corvel (front_sigh): I told Mother what her boats would fetch if she built them worse. I had a chart.
  corvel (front_sad): She said that I knew the price of the tree and had never once sat under it.
  corvel (front_idle): I said I'd come back when she asked. And she, it now appears, asked.
  corvel (front_worried): There's one plank to go. She could have had any boy off the quay to hold it.
  corvel: For nineteen years.
  selka (left_idle): You have to show Wenna.
  corvel (right_worried): Wenna {i}stayed{/i}. She did the stairs, the pills, the sheets. She asked for these drawings.
  corvel (right_sad): And Mother said there weren't any, and walked to the post office.
  corvel: What is that worth, would you say?
  selka (left_sad): ...
  corvel (front_sigh): There's one I haven't opened. It came in August. It's lighter than the rest.
  barista: Saving it?
  corvel (front_sad): So long as it's shut, she hasn't finished talking.
  music ninth-lift
  selka (left_idle): It was August that I saw you.
  corvel (right_worried): I have a very usual...
  selka (left_idle): The twelfth. Good coat, no umbrella. You ran up just as I'd got her to the top.
  camera zoom MiddleLeft
  corvel (front_sad): Wenna rang at six. She said, "Come now." I had never known her use both words.
  corvel: I could see the yard from the barrier. There was a light upstairs.
  camera auto
  selka (left_idle): I brought it down early for you. Seven minutes, with a barge still coming.
  selka: I've never done that.
  corvel (right_surprised): That was for {i}me{/i}?
  selka (left_sad): And you stood there with the road wide open. And then you went back to the station.
  corvel (front_sad): The light had gone off. While I waited.
  corvel: I thought: if I don't cross, it's only a light.
  corvel: Wenna believes I never came. I find I prefer it. It's a cleaner sort of swine.
  barista: You've carried that a long way, for a man with a trolley.
  corvel (right_angry): Well, go on, Ms Marr. You had the best seat. I expect you've an opinion.
  selka (front_idle): I had a night off once.
  camera close MiddleRight
  selka (front_smile): Six years ago. I asked Dad to do the ten o'clock. He said go on, you're getting dry.
  selka: So I put my coat on properly and went off the end of the steps.
  selka: I went right out past Candle.
  selka (front_smile): There were mackerel. The water was all lit up green. I stayed out an extra tide.
  selka (front_idle): He got her all the way up. Put the brake on, wrote it in the book. Then he sat down.
  selka (front_sad): It stayed up till morning. Biggest queue there's ever been. Nobody hooted.
  camera auto
  selka (front_sad): Best night of my life. That's what I can't get round. It still is.
  corvel (right_sad): And you haven't been in since.
  selka (left_chill): I've been busy.
  corvel (right_think): That coat is drying out at the seams, you know. I noticed it the first night.
  selka (left_sly): Go on, then. What's it worth?
  corvel (right_sad): I shouldn't like to say. It's the kind of thing that's ruined by being kept.
  corvel (right_idle): What does one do?
  selka (left_idle): I turn a handle. I don't recommend it. But mine's not got a sister, Corvel.
  selka (left_sad): If there was anyone left I could say it to,
  selka: I'd like to think I'd be sick and then say it.
  sfx barge-horn
  corvel (front_think): The bank wants its answer at the full moon. I might be sick by then.
  corvel (front_sigh): Would you hold the door? They roll.
  steps corvel out
  hide corvel fade 0.5 wait
  sfx door-bell
  camera auto
  selka (front_idle): You've never asked me about that.
  barista: I was here. I took him up a flask at half past.
  selka (front_surprised): You never said.
  barista: He was watching the water, out towards Candle. He said, "Look at her go."
  selka (front_sad): ...
  selka (front_sad): He couldn't have seen me. It's twelve miles.
  barista: That's what I told him.
  selka (front_sigh): I've got a bridge to put down.
  steps selka out
  hide selka fade 0.5 wait
  sfx door-bell
  camera start
  animate span lower speed 0.7 nowait
  sfx bridge-bell wait 2
  > It comes down very slowly, and lands like a cup on a saucer.
  endday
