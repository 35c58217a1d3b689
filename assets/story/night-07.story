// Night 7. Oduna remembers milk and a bite. Corvel opens his post.

block Newspaper
  newspaper
  stop

block Chapter7-1
  newspaper hide
  autosave
  music moon-calendar
  sfx door-bell
  steps oduna in wait
  show oduna at MiddleLeft front_idle
  camera auto
  oduna (front_idle): Good evening. I am alone. The Inspector is at the Records Office, frightening a clerk. #1
  oduna (front_smile): He says that he is not looking for the Ferry Charter. He has taken sandwiches. #2
  barista: How was rehearsal? #3
  oduna (front_sigh): I gave the sopranos their note, and it was not there. F sharp. That is two gone. #4
  oduna (front_idle): I pretended that I had stopped to glare at somebody. #5
  oduna: Poor Mrs Abbot confessed to a peppermint. #6
  barista: It's not long to the moon. #7
  oduna (front_think): Yes. I can feel it in my fillings. #8
  phone-block oduna Chapter7-Phone
  oduna (front_idle): I should like your whole attention, so we shall have no telephones for the moment. #9
  branch CustomBranch7-OdunaTest1

block Chapter7-Phone
  oduna (front_frown): I can wait. I once waited out an entire bishop. #10
  resume-pose

block Chapter7-OdunaSuc1
  oduna (front_think): That cup you gave me last time. I have thought of very little else. #11
  oduna (front_worried): I believe it was right. But I wanted it to be, and I have heard choirs do that. #12
  oduna (front_idle): So I have gone about it properly, from the other end, to see whether we meet. #13
  jump Chapter7-2

block Chapter7-OdunaFail1
  oduna (front_think): Our last attempt was not the one. #14
  oduna: I had only the tea to give you, and it was not enough. #15
  oduna (front_idle): So I have done some homework. It is not a subject that I enjoy. #16
  jump Chapter7-2

block Chapter7-2
  oduna (front_idle): I went and sat in the bonded store, by daylight. I had never stayed to look at it. #17
  barista: What's it like? #18
  oduna (front_sad): The door is scored higher than I can reach. All in one place, by the hinge. #19
  oduna: I had always supposed that she was trying to get out and kill somebody. #20
  oduna (front_think): But there is a gap there. One can see a little of the river. She has been widening it. #21
  barista: You call her "she". #22
  oduna (front_idle): Ombrith. It was my grandmother's word for the shadow under a hedge. #23
  oduna (front_sad): I sat where she sits, and I put my eye to the gap, and it came back to me. #24
  comic comicPanelLayoutOduna
  oduna (front_think): Dark. The floor of this room, very close. Every smell as loud as a brass band. #25
  oduna (front_worried): Someone is knocking things over behind the counter. #26
  oduna: He is terrified. He smells of wet wall. #27
  oduna (front_idle): But he does not leave. There is a door, and he keeps not going through it. #28
  oduna (front_smile): Then the cup. Tea, and over it something soft. White. It said, "There, there." #29
  oduna (front_surprised): And then something {i}bit{/i} me. On the tongue, quite hard. And I thought, how dare you. #30
  oduna (front_smile): {i}I{/i} thought. That was how I knew that I was there. #31
  comic close
  phone-free
  barista: It had to be something that would annoy you. #32
  oduna (front_sly): I have always been at my most present when annoyed. #33
  oduna (front_idle): So. {hint}Tea{/hint}. Then {hint}milk{/hint}, I am nearly sure. And {hint}something that bites{/hint}, hot and not sour. #34
  brew Brew7-1

block SpecificOrder7-1
  cutin
  show oduna front_drink cup wait
  oduna (front_surprised): How dare you. #35
  oduna (front_laugh): Oh! Oh, that is it. Tea, milk and ginger. It is a thing one might give a {i}curate{/i}. #36
  oduna (front_think): Thirty years. I must not be hasty. I shall come tomorrow and hear it once more. #37
  jump Chapter7-3

block CorrectOrder7-1
  cutin
  show oduna front_drink cup wait
  oduna (front_smile): Tea and milk, yes. There is the "there, there". #38
  oduna (front_think): But nothing bit me where it should. The bite comes last, and I think now that it was a {hint}root{/hint}. #39
  jump Chapter7-3

block WrongOrder7-1
  cutin
  show oduna front_drink cup wait
  oduna (front_frown): I sat in a cell for this, {$barista_name}. #40
  oduna (front_sigh): Tea beneath, and milk upon it. Only the third was ever open to interpretation. #41
  jump Chapter7-3

block Chapter7-3
  autosave
  barista: Wet wall, you said. #42
  oduna (front_sly): Did I? It is a very common smell. Half the city is wet wall. #43
  oduna (front_idle): If a person wished me to know a thing, he would tell me. #44
  oduna: I do not open other people's post. #45
  barista: Even after thirty years? #46
  oduna (front_think): I have taught a great many shy people to sing. If you look at them, they stop. #47
  oduna (front_smile): One looks at the music, and keeps the beat going, #48
  oduna: and leaves a place for them to come in. #49
  oduna (front_sigh): I grant that it has been a long introduction. #50
  barista: If we do find it, will you stay out this month? #51
  oduna (front_frown): Certainly not. #52
  oduna: It must be drunk after the change, and someone would have to hand it to her. #53
  oduna (front_idle): I shall be behind my door by ten. I only wish to know that it exists. #54
  sfx door-bell
  steps selka in wait
  show selka at MiddleRight front_sigh
  camera auto
  selka (front_sigh): Sorry to barge in. #55
  show oduna right_idle
  selka: There's a crow out there with a porter's trolley, and he won't come in. #56
  read-affection selka
  if affection >= 10
    selka (front_sleepy): Nothing for me. #57
    selka: You've got me right so often lately that I'm saving it for emergencies. #58
  else
    selka (front_sleepy): Nothing for me. No offence. I've not got the strength for a surprise. #59
  end
  oduna (right_idle): The crow may have my stool. I shall wait in the tram. Good night, both. #60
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
  corvel (front_worried): I have been to the capital and back since breakfast. Please do not touch the tubes. #61
  selka (left_think): How many are there? #62
  corvel (right_idle): Nineteen. Cardboard, brass-capped. One every birthday since I left. From Mother. #63
  barista: What's in them? #64
  corvel (front_sad): I had no idea until the 4.15. A thing is worth more unopened. #65
  corvel: Any dealer will tell you. #66
  selka (left_surprised): You never opened your {i}birthday presents{/i}? #67
  corvel (right_angry): I knew what they would say! She could be scathing on a luggage label. #68
  show selka left_idle
  corvel: These were a yard long! #69
  read-affection corvel
  if affection >= 6
    corvel (front_idle): It was your pond that did it, you know. I kept thinking: somebody kept the recipe. #70
  else
    corvel (front_idle): Then Wenna said there were no drawings, #71
    corvel: and I lay awake thinking about the shape of tubes. #72
  end
  corvel (front_sigh): I need what Mother's clerk used to bring with the accounts. It came in a glass. #73
  corvel (front_think): {hint}Black tea{/hint}. A slice of {hint}lemon{/hint}. Then a {hint}quill of bark{/hint}, to stir. Russian, he called it. #74
  brew Brew7-2

block SpecificOrder7-2
  cutin
  show corvel front_drink cup wait
  corvel (front_smile): Russian Tea. Complete, and in the original order. One so rarely sees the set. #75
  corvel (front_sad): It tastes of being allowed to do the adding up. #76
  jump Chapter7-4

block CorrectOrder7-2
  cutin
  show corvel front_drink cup wait
  corvel (front_think): Tea and lemon, both right. It ought to finish on cinnamon. A marriage, we'd call it. #77
  corvel (front_smile): Good pieces, from different dressers. I'm obliged to you. #78
  jump Chapter7-4

block NotSoCorrectOrder7-2
  cutin
  show corvel front_drink cup wait
  corvel (front_bitter): Tea, lacking lemon. "Some losses." I seem to be describing everything that way today. #79
  jump Chapter7-4

block WrongOrder7-2
  cutin
  show corvel front_drink cup wait
  corvel (front_bitter): That is not even tea. It's a forgery by someone who has had tea described to them. #80
  corvel (front_sigh): I've spent the day with the genuine article. It makes one short-tempered. #81
  jump Chapter7-4

block Chapter7-4
  autosave
  sfx paper
  > He unrolls one across the counter and weights it with the honey pot. #82
  selka (left_surprised): That's a boat. #83
  corvel (right_idle): That's {i}the{/i} boat. One sheet a year. Keel, stem, frames. #84
  show selka left_idle
  corvel: She never drew a plan in her life. #85
  corvel (front_think): She must have taught herself. Number one is dreadful. By twelve she's rather good. #86
  barista: Wenna said the seats were odd. #87
  corvel (front_idle): The after thwart is low and broad. The forward one is high, and narrow, with a rail. #88
  selka (left_think): Like a perch. #89
  corvel (front_sad): Like a perch. The tiller's at one and the sheets lead to the other. They don't meet. #90
  corvel: She can't be sailed alone. It isn't a fault. It's dimensioned. "W." and "C." #91
  selka (left_sad): No letter? #92
  corvel (right_sad): Bottom corner, every sheet. Where you'd put the scale. "Holder-on wanted." #93
  barista: That was you? #94
  corvel (front_idle): From the age of five. Inside the hull with an iron, while they hammered from without. #95
  corvel (front_smile): One can't see the other party, you know. It's all done by knocking. One for "ready". #96
  corvel: Two for "again". Wenna and I had extensions. Three was "Mother's in a mood". #97
  selka (left_smile): What was four? #98
  corvel (right_sad): Four was just "still here". It's dark in a hull. She'd do it every so often. #99
  barista: Why did you go? #100
  corvel (front_sigh): I told Mother what her boats would fetch if she built them worse. I had a chart. #101
  corvel (front_sad): She said that I knew the price of the tree and had never once sat under it. #102
  corvel (front_idle): I said I'd come back when she asked. And she, it now appears, asked. #103
  corvel (front_worried): There's one plank to go. She could have had any boy off the quay to hold it. #104
  corvel: For nineteen years. #105
  selka (left_idle): You have to show Wenna. #106
  corvel (right_worried): Wenna {i}stayed{/i}. She did the stairs, the pills, the sheets. She asked for these drawings. #107
  corvel (right_sad): And Mother said there weren't any, and walked to the post office. #108
  corvel: What is that worth, would you say? #109
  selka (left_sad): ... #110
  corvel (front_sigh): There's one I haven't opened. It came in August. It's lighter than the rest. #111
  barista: Saving it? #112
  corvel (front_sad): So long as it's shut, she hasn't finished talking. #113
  music ninth-lift
  selka (left_idle): It was August that I saw you. #114
  corvel (right_worried): I have a very usual... #115
  selka (left_idle): The twelfth. Good coat, no umbrella. You ran up just as I'd got her to the top. #116
  camera zoom MiddleLeft
  corvel (front_sad): Wenna rang at six. She said, "Come now." I had never known her use both words. #117
  corvel: I could see the yard from the barrier. There was a light upstairs. #118
  camera auto
  selka (left_idle): I brought it down early for you. Seven minutes, with a barge still coming. #119
  selka: I've never done that. #120
  corvel (right_surprised): That was for {i}me{/i}? #121
  selka (left_sad): And you stood there with the road wide open. And then you went back to the station. #122
  corvel (front_sad): The light had gone off. While I waited. #123
  corvel: I thought: if I don't cross, it's only a light. #124
  corvel: Wenna believes I never came. I find I prefer it. It's a cleaner sort of swine. #125
  barista: You've carried that a long way, for a man with a trolley. #126
  corvel (right_angry): Well, go on, Ms Marr. You had the best seat. I expect you've an opinion. #127
  selka (front_idle): I had a night off once. #128
  camera close MiddleRight
  selka (front_smile): Six years ago. I asked Dad to do the ten o'clock. He said go on, you're getting dry. #129
  show corvel right_sad
  selka: So I put my coat on properly and went off the end of the steps. #130
  selka: I went right out past Candle. #131
  selka (front_smile): There were mackerel. The water was all lit up green. I stayed out an extra tide. #132
  selka (front_idle): He got her all the way up. Put the brake on, wrote it in the book. Then he sat down. #133
  selka (front_sad): It stayed up till morning. Biggest queue there's ever been. Nobody hooted. #134
  camera auto
  selka (front_sad): Best night of my life. That's what I can't get round. It still is. #135
  corvel (right_sad): And you haven't been in since. #136
  selka (left_chill): I've been busy. #137
  corvel (right_think): That coat is drying out at the seams, you know. I noticed it the first night. #138
  selka (left_sly): Go on, then. What's it worth? #139
  corvel (right_sad): I shouldn't like to say. It's the kind of thing that's ruined by being kept. #140
  corvel (right_idle): What does one do? #141
  selka (left_idle): I turn a handle. I don't recommend it. But I haven't got a sister, Corvel. #142
  selka (left_sad): If there was anyone left I could say it to, #143
  selka: I'd like to think I'd be sick and then say it. #144
  sfx barge-horn
  corvel (front_think): The bank wants its answer at the full moon. I might be sick by then. #145
  corvel (front_sigh): Would you hold the door? They roll. #146
  steps corvel out
  hide corvel fade 0.5 wait
  sfx door-bell
  camera auto
  selka (front_idle): You've never asked me about that. #147
  barista: I was here. I took him up a flask at half past. #148
  selka (front_surprised): You never said. #149
  barista: He was watching the water, out towards Candle. He said, "Look at her go." #150
  selka (front_sad): ... #151
  selka (front_sad): He couldn't have seen me. It's twelve miles. #152
  barista: That's what I told him. #153
  selka (front_sigh): I've got a bridge to put down. #154
  steps selka out
  hide selka fade 0.5 wait
  sfx door-bell
  camera start
  animate span lower speed 0.7 nowait
  sfx bridge-bell wait 2
  > It comes down very slowly, and lands like a cup on a saucer. #155
  endday

last-id 155
