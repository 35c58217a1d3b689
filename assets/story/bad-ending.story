// A barista whose standing has sunk too low finds the café empty. One block for each night.

block Chapter2
  saving off
  music fog-signal loop
  > Ten o'clock. The bridge goes up, and a dozen people stay where they are, in the rain. #1
  sfx door-bell
  steps tamber in wait
  show tamber at MiddleRight front_worried
  camera auto
  tamber (front_worried): I'm not stopping, my love, I only came to say there's a notice up about the bridge, #2
  tamber (front_sad): and they're all reading it out there in the wet, #3
  tamber: and I said come in the warm, and they said no. #4
  barista: Was it the drinks? #5
  tamber (front_sigh): It's more that you don't seem to hear what people ask for, they can get that at home. #6
  steps tamber out
  hide tamber fade 0.5 wait
  sfx door-bell
  camera start
  endday

block Chapter3
  saving off
  music fog-signal loop
  > The kettle has boiled four times, for the company. #7
  > A tug is aground off the steps. #8
  > Her skipper looks at your window, and sits down in the mud. #9
  > Later a girl in a top hat puts her hand on the door. #10
  > Somebody calls out to her, and she takes it off again. #11
  barista: I've got lemons in. #12
  > You count the spoons. They are all there. #13
  endday

block Chapter4
  saving off
  music fog-signal loop
  > Someone has chalked a word on your step. It is only "Hm." It's the bad kind. #14
  sfx door-bell
  steps vosk in wait
  show vosk at MiddleRight front_idle
  camera auto
  vosk (front_idle): I am not a customer. I am serving notice that I shall be waiting at the barrier. #15
  barista: It's coming down in rods, Inspector. #16
  vosk (front_sad): I was a gutter for many years. One at least knew what one was going to be given. #17
  steps vosk out
  hide vosk fade 0.5 wait
  sfx door-bell
  camera start
  > He stands out there with his mouth open, draining. #18
  endday

block Chapter5
  saving off
  music fog-signal loop
  > You have polished the machine until you can see the empty stools in it. #19
  > Something made of brass stops outside and studies the window for twenty minutes. #20
  sfx door-bell
  steps quorin in wait
  show quorin at MiddleRight front_think
  camera auto
  quorin (front_think): Query. Have observed persons leaving this building more bent than they went in. #21
  barista: It's been a bad run. #22
  quorin (front_sad): Noted. Will try the hotel. #23
  steps quorin out
  hide quorin fade 0.5 wait
  sfx door-bell
  camera start
  endday

block Chapter6
  saving off
  music fog-signal loop
  > Selka goes by with her petition, and her hood up on the side nearest you. #24
  > The mint has come. You put it in a jug, where people would see it. #25
  > Across the road a moth is standing under a street lamp, #26
  > rehearsing something to nobody. #27
  > A flyer comes under the door. #28
  > On the back it says, "I have played to emptier houses, but not by choice." #29
  endday

block Chapter7
  saving off
  music fog-signal loop
  > You cut the cake, so that it will look as though somebody has had some. #30
  sfx paper
  > A man with a trolley of cardboard tubes is sheltering in the telephone box. #31
  > He unrolls one against the glass, and looks round for someone to show it to. #32
  barista: Over here. #33
  > He rolls it up again. #34
  endday

block Chapter8
  saving off
  ambience harbour loop
  music fog-signal loop
  > You have propped the door open. A leaf came in, but it didn't stay. #35
  > A clear night. The queue at the barrier has brought flasks. #36
  > They pass them up and down. #37
  > Somebody seems to be asking people what they'd like, and then giving them that. #38
  barista: Oh. That's how it went. #39
  endday

block Chapter9
  saving off
  ambience wind loop
  music fog-signal loop
  > You turn the sign round, in case it has been saying the wrong thing. It hasn't. #40
  sfx foghorn wait 2
  > Fog. You can't see the people who aren't coming in, which is something. #41
  > A big voice goes by, and a very small one, trying to catch it up. #42
  > With a counter to lean on, he might have got it said. #43
  endday

block Chapter10
  saving off
  ambience wind loop
  music fog-signal loop
  > The milk has turned. It is the only thing that has happened since Tuesday. #44
  sfx foghorn wait 2
  > There's a boat still out. #45
  > You take down the lantern; that much you can do without being liked. #46
  > There is nobody to mind the counter, and no need. #47
  > When you get back, wet to the neck, the mat has not been stepped on. #48
  endday

block Chapter11
  saving off
  ambience harbour loop
  music fog-signal loop
  animate span raise nowait
  > The bridge goes up early. Nobody comes in to tell you why. #49
  sfx howl wait 3
  > Full moon. Something very large comes along the quay and stops at your door. #50
  > It sniffs along the sill for a good while. #51
  sfx wolf-idle
  barista: I think I know it now. If you'd let me try. #52
  > It has heard about you. It goes on. #53
  endday

block Chapter12
  saving off
  music fog-signal loop
  > You have started saying good evening to the fridge. #54
  sfx meow
  show nekodastin at MiddleRight front_think
  camera auto
  > A cat with a moustache has got in at the scullery window. #55
  barista: Milk? I can do milk. I'm nearly sure. #56
  nekodastin (front_sigh): {i}(I have read your notices.){/i} #57
  hide nekodastin fade 0.5 wait
  camera start
  > He prefers the puddle. #58
  endday

block Chapter13
  saving off
  music fog-signal loop
  > The welder looks in, reads the menu, and goes back to his van. #59
  sfx door-bell
  steps tamber in wait
  show tamber at MiddleRight front_sad
  camera auto
  tamber (front_sad): I've been counting who'll come tomorrow, and it didn't take long, #60
  tamber: they don't know each other, you see. #61
  tamber (front_idle): They've all been stood at the same barrier a fortnight, #62
  tamber: only you don't get talking, in a hood. #63
  barista: Is it too late? #64
  tamber (front_think): Not if you went back over it, my love, the way my tram goes back down the line, #65
  tamber: every night's a stop, you can {hint}get off at any one{/hint} of them and do it nicely. #66
  steps tamber out
  hide tamber fade 0.5 wait
  sfx door-bell
  camera start
  endday

block Chapter14
  animate span down nowait
  saving off
  ambience harbour loop
  music fog-signal loop
  > The hearing is over by eight. You can tell from how people are walking. #67
  sfx door-bell
  steps selka in wait
  show selka at MiddleRight front_sad
  camera auto
  selka (front_sad): There was one name in the hat. I recognised the writing. #68
  selka (front_idle): I'm not here for a drink. I just didn't want you to hear it from the welder. #69
  barista: I'm sorry, Selka. I stopped listening, somewhere. #70
  selka (front_sigh): Yes. It's a shame. You used to be the best bit of the job. #71
  steps selka out
  hide selka fade 0.5 wait
  sfx door-bell
  camera start
  > You wash the cups, though they are clean. Then you leave the light on anyway. #72
  endday

last-id 72
