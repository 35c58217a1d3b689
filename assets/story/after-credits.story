// After the ending: the cast's photographs, and one more night.

block AfterCredits
  saving off
  animate span down nowait
  music ending loop
  ambience rain loop
  credit time 4.2
  credit time 4.2
  credit time 4.2
  credit time 4.2
  credit time 4.2
  credit time 4.2
  branch CustomBranch-OdunaAch

block ChapterAchievementOduna
  achievement ACH_FINISH_ODUNA_VOSK_ARC
  sfx paper
  > A card has come, addressed in square capitals. It gives notice of a merger.
  > Underneath, in a beautiful hand: "He means a wedding. You are doing the tea."
  jump AfterCredits1

block AfterCredits1
  > November. The clocks have gone back, and the rain has settled in for the winter.
  branch CustomBranch-BaristaArc5

block AfterCredits-Post
  sfx door-bell
  steps selka in wait
  show selka at MiddleRight front_smile
  camera auto
  selka (front_smile): Don't put anything on. I'm not stopping.
  selka: I've got salt in my ears and I've had an idea.
  selka (front_idle): Corvel's on the handle tonight. He's just brought her down.
  selka: Road's open, and there's nobody in.
  barista: It does seem quiet.
  selka (front_think): You've never been over it, have you? The bridge.
  selka: Forty thousand nights, and it's right there.
  barista: I never liked to leave the crossing unattended.
  selka (front_idle): There's nine of us attending it. It's the most attended thing in the country.
  sfx door-bell
  steps quorin in wait
  show quorin at Right front_idle
  camera auto
  quorin (front_idle): 23.20. Have brought the apron. It is on the right way round.
  quorin (front_smile): You said that nobody came to relieve you. It was logged as outstanding.
  camera close Right
  quorin (front_idle): Am the relief.
  camera auto
  barista: ...
  selka (front_sad): You don't have to come back. I want to say that.
  selka: If it's quiet now, and that's what you were waiting for.
  selka (front_worried): I'd hate it. But I'd see you across.
  > You fold the cloth and hang it on the tap.
  > You take down your coat, which is a long way out of fashion.
  barista: You have the watch, Quorin.
  hide selka fade 0.5 wait
  sfx door-bell
  fade black
  > It is a hundred and four steps. The deck hums a little.
  > Through the grating you can see the old way over.
  > Halfway, she takes your arm, the one with the scar, and doesn't make a joke.
  > And there is Overwater, close up. It has a chip shop, and a bench.
  > Beyond it the road goes on, very softly lit.
  > You look at that for as long as you like.
  > Behind you a tram bell rings, and somebody is running for it,
  > and is clearly not going to make it.
  barista: She'll want something hot.
  selka: Oh, thank God.
  barista: I'd like to do that again some time, though. Perhaps as far as the bench.
  show selka at MiddleRight front_smile
  camera auto
  fade clear
  quorin (front_smile): 23.41. Returned. Remarks: good.
  selka (front_chill): Well? What's the other side like? Speaking as a professional.
  barista: It's got a lovely view of here.
  arc BaristaSecretArcGood5
  achievement ACH_SECRET_STORY
  sfx door-bell
  barista: Come in out of that. Sit anywhere you like. What can I get you?
  ending-notice

block AfterCredits2
  sfx door-bell
  steps tamber in wait
  show tamber at MiddleRight front_smile
  camera auto
  tamber (front_smile): Only me, I'm not even stuck,
  tamber: I just saw the light and the tram sort of stopped by itself.
  tamber (front_idle): I've been up in the depot attic and I found a box of old snaps,
  tamber (front_think): and there's one of this place in 1931, and one on Victory night,
  tamber: and one with my own mum in a pram,
  tamber (front_huh): and it's the funniest thing, there's an arm in every one,
  tamber: just coming in at the side with a cup.
  barista: It's that sort of job.
  tamber (front_sly): It's got ever such a familiar sleeve.
  tamber (front_idle): I shan't say a word, and you know what that costs me.
  tamber (front_smile): But I reckon if a person went through that fortnight again, knowing what to look for,
  tamber (front_sly): and saw everybody right, they might hear one or two things that they missed.
  barista: You'd have to start from the first night.
  tamber (front_laugh): Well, that's the beauty of a circular route!
  arc BaristaSecretArcNormal5
  steps tamber out
  hide tamber fade 0.5 wait
  sfx door-bell
  camera start
  > You turn the photograph by the till a little to the wall, and put the kettle on.
  ending-notice
