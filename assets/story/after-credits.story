// After the ending: the cast's photographs, and one more night.

block AfterCredits
  saving off
  animate span down nowait
  music ending loop
  credit
  credit
  credit
  credit
  credit
  credit
  branch CustomBranch-OdunaAch

block ChapterAchievementOduna
  achievement ACH_FINISH_ODUNA_VOSK_ARC
  sfx paper
  > A card has come, addressed in square capitals. It gives notice of a merger. #1
  > Underneath, in a beautiful hand: "He means a wedding. You are doing the tea." #2
  jump AfterCredits1

block AfterCredits1
  > November. The clocks have gone back, and the rain has settled in for the winter. #3
  branch CustomBranch-BaristaArc5

block AfterCredits-Post
  sfx door-bell
  steps selka in wait
  show selka at MiddleRight front_smile
  camera auto
  selka (front_smile): Don't put anything on. I'm not stopping. #4
  selka: I've got salt in my ears and I've had an idea. #5
  selka (front_idle): Corvel's on the handle tonight. He's just brought her down. #6
  selka: Road's open, and there's nobody in. #7
  barista: It does seem quiet. #8
  selka (front_think): You've never been over it, have you? The bridge. #9
  selka: Forty thousand nights, and it's right there. #10
  barista: I never liked to leave the crossing unattended. #11
  selka (front_idle): There's nine of us attending it. It's the most attended thing in the country. #12
  sfx door-bell
  steps quorin in wait
  show quorin at Right front_idle
  camera auto
  quorin (front_idle): 23.20. Have brought the apron. It is on the right way round. #13
  show selka right_idle
  quorin (front_smile): You said that nobody came to relieve you. It was logged as outstanding. #14
  camera close Right
  quorin (front_idle): Am the relief. #15
  camera auto
  barista: ... #16
  show quorin left_smile
  selka (front_sad): You don't have to come back. I want to say that. #17
  selka: If it's quiet now, and that's what you were waiting for. #18
  selka (front_worried): I'd hate it. But I'd see you across. #19
  > You fold the cloth and hang it on the tap. #20
  > You take down your coat, which is a long way out of fashion. #21
  barista: You have the watch, Quorin. #22
  hide selka fade 0.5 wait
  sfx door-bell
  fade black
  > It is a hundred and four steps. The deck hums a little. #23
  > Through the grating you can see the old way over. #24
  > Halfway, she takes your arm, the one with the scar, and doesn't make a joke. #25
  > And there is Overwater, close up. It has a chip shop, and a bench. #26
  > Beyond it the road goes on, very softly lit. #27
  > You look at that for as long as you like. #28
  > Behind you a tram bell rings, and somebody is running for it, #29
  > and is clearly not going to make it. #30
  barista: She'll want something hot. #31
  selka: Oh, thank God. #32
  barista: I'd like to do that again some time, though. Perhaps as far as the bench. #33
  show selka at MiddleRight front_smile
  camera auto
  fade clear
  quorin (front_smile): 23.41. Returned. Remarks: good. #34
  selka (front_chill): Well? What's the other side like? Speaking as a professional. #35
  barista: It's got a lovely view of here. #36
  arc BaristaSecretArcGood5
  achievement ACH_SECRET_STORY
  sfx door-bell
  barista: Come in out of that. Sit anywhere you like. What can I get you? #37
  ending-notice

block AfterCredits2
  sfx door-bell
  steps tamber in wait
  show tamber at MiddleRight front_smile
  camera auto
  tamber (front_smile): Only me, I'm not even stuck, #38
  tamber: I just saw the light and the tram sort of stopped by itself. #39
  tamber (front_idle): I've been up in the depot attic and I found a box of old snaps, #40
  tamber (front_think): and there's one of this place in 1931, and one on Victory night, #41
  tamber: and one with my own mum in a pram, #42
  tamber (front_huh): and it's the funniest thing, there's an arm in every one, #43
  tamber: just coming in at the side with a cup. #44
  barista: It's that sort of job. #45
  tamber (front_sly): It's got ever such a familiar sleeve. #46
  tamber (front_idle): I shan't say a word, and you know what that costs me. #47
  tamber (front_smile): But I reckon if a person went through that fortnight again, knowing what to look for, #48
  tamber (front_sly): and saw everybody right, they might hear one or two things that they missed. #49
  barista: You'd have to start from the first night. #50
  tamber (front_laugh): Well, that's the beauty of a circular route! #51
  arc BaristaSecretArcNormal5
  steps tamber out
  hide tamber fade 0.5 wait
  sfx door-bell
  camera start
  > You turn the photograph by the till a little to the wall, and put the kettle on. #52
  ending-notice

last-id 52
