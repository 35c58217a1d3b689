// Night 14. The names are in the hat. The result walks in one person at a time.

block Newspaper
  newspaper
  stop

block Chapter14-1
  newspaper hide
  autosave
  animate span down nowait
  ambience harbour loop
  music moon-calendar
  > Nine o'clock. The bridge is down, the road is open, and nobody has to come in at all.
  sfx door-bell
  steps oduna in wait
  show oduna at MiddleLeft front_idle
  camera auto
  sfx door-bell
  steps vosk in wait
  show vosk at MiddleRight front_idle
  camera auto
  oduna (front_idle): It is over, bar the counting. They have taken the hat into a back room.
  barista: How did it go?
  vosk (front_smile): The Commissioner stated that the Charter had lapsed. I rose on a point of order.
  oduna (right_smile): He rose for fifty minutes. A man from the {i}Packet{/i} had to be given water.
  vosk (front_idle): It has not lapsed.
  vosk: It need only have been "attended nightly by one of the ferry's people".
  vosk (front_think): I was about to concede that.
  vosk: Then the clerk looked it up, and went pale, and said that it had.
  barista: That's lucky.
  oduna (front_idle): Then we filed past the hat, with our hands closed. I do not know who put anything in.
  barista: Many there?
  oduna (front_smile): They had to open the gallery.
  oduna: Six thousand signatures, and I believe that most of them came.
  vosk (front_idle): The petition was carried in by four men, like a python. It was received.
  oduna (right_idle): You said that as though it were a good thing.
  vosk (left_think): It took them twenty minutes to receive it, madam.
  vosk: I had not appreciated the possibilities.
  oduna (front_think): The Commissioner is not a wicked man.
  oduna: He said that he only wanted to give us all an hour back.
  oduna (front_sad): Somebody called out, "Back from what?" and he looked at his notes.
  oduna: I felt quite sorry for him.
  barista: Your usuals?
  show oduna front_idle cup
  show vosk front_idle cup
  sfx cup-down
  > The chess set comes out.
  > They have both been here long enough to have a side of the counter.
  branch CustomBranch14-OdunaHad

block Chapter14-OdunaHad
  show oduna front_drink cup wait
  show oduna front_idle
  oduna (front_smile): I sang this morning, in the bath.
  oduna: The F sharp was there, looking as though it had never been away.
  oduna (right_idle): I have been remembering a good deal, Inspector,
  oduna: now that I have been properly introduced.
  oduna (right_think): It is curious. A wolf never forgets a foot.
  vosk (left_worried): Is that so, madam.
  branch CustomBranch14-OdunaVosk

block Chapter14-OdunaVosk
  vosk (left_idle): ...
  vosk (left_sad): It was I. In the power cut.
  vosk: I made it, and I failed to record it, and you have had thirty years of door.
  vosk (left_idle): I have prepared a statement. It accepts full liability.
  oduna (right_idle): I knew by Christmas. You write to me about the dustbins in the same capitals.
  vosk (left_surprised): You have known since... And you permitted me to drink all that {i}milk{/i}?
  oduna (right_sad): I thought that you would tell me when you could.
  oduna: I did not know that you were doing penance.
  oduna (right_frown): You absurd man. Everyone else in that street ran. You went and looked for a cup.
  oduna (right_smile): You did not lose me thirty years. You gave me one night, and I have been living on it.
  vosk (front_sad): ...I had not filed it that way.
  oduna (right_idle): No. Now, there is one more item. My queen is standing in front of your bishop.
  vosk (left_worried): I have noted the queen.
  oduna (right_frown): Vosk.
  camera close MiddleRight
  vosk (left_sad): The terms were that I might call each evening until I had won.
  vosk (left_idle): I was Civil Service champion eight years running, madam.
  vosk: It has taken everything that I have.
  vosk (left_sad): If I take that piece, I have no grounds to be in your kitchen.
  camera auto
  oduna (right_sad): And I have been hanging her out like washing since 1994,
  oduna: so that you would have to think of some.
  oduna (right_smile): Have you anything to declare, Inspector?
  vosk (left_idle): Yes.
  vosk (left_smile): A quantity of love. Undisclosed for some time. It is for personal use.
  oduna (right_laugh): Then you may bring it in.
  sfx cup-down
  > He takes the queen.
  > It is mate in three, and he has evidently known which three for years.
  oduna (right_surprised): Oh, that is {i}vicious{/i}. Set them up again. No; at home.
  oduna: We shall wait for the count outside.
  arc VoskOdunaArcGoodEnding
  photo oduna 1
  photo vosk 1
  steps oduna out
  hide oduna fade 0.5 wait
  steps vosk out
  hide vosk fade 0.5 wait
  sfx door-bell
  camera start
  > One umbrella goes past the window, although it isn't raining.
  jump Chapter14-2

block Chapter14-1-1
  oduna (right_idle): I have told the Inspector that I shall be using the bonded store next month, as usual.
  oduna (front_sad): I have been loose in the town once.
  oduna: I do not care to stake my neighbours on a cup of tea.
  vosk (left_idle): It is the prudent course. I shall turn the key and go home.
  oduna (right_think): Straight home?
  vosk (left_worried): Directly.
  oduna (right_sad): It is a cold step. I mean, I imagine that it would be.
  vosk (left_sad): Madam, there is a matter that I have been meaning to...
  oduna (right_idle): Yes?
  > She looks carefully at the board, and keeps the beat going,
  > and leaves him a place to come in.
  vosk (left_sigh): ...Your dustbin lid is loose again.
  oduna (right_sad): Thank you. I shall see to it. Mate in two, Inspector.
  vosk (left_smile): So it is. I shall have to call tomorrow.
  oduna (right_smile): I shall be in. Come; we can wait for the count on the quay.
  arc VoskOdunaArcNormalEnding
  steps oduna out
  hide oduna fade 0.5 wait
  steps vosk out
  hide vosk fade 0.5 wait
  sfx door-bell
  camera start
  jump Chapter14-2

block Chapter14-2
  autosave
  animate span down nowait
  music unfinished-boat
  branch CustomBranch-CorvWennaEnd

block Chapter14-SheDid
  sfx door-bell
  steps wenna in wait
  show wenna at MiddleLeft front_smile
  camera auto
  sfx door-bell
  steps corvel in wait
  show corvel at MiddleRight front_laugh
  camera auto
  corvel (front_laugh): We came by {i}boat{/i}! To a public hearing! I have a blister, look, it's entirely original!
  wenna (front_idle): Hung the plank the day after the moon. Two hundred nails.
  wenna: He only screamed for the first fifty.
  corvel (left_smile): And she launched her at this afternoon's slack.
  corvel: She did it herself, with the cocoa mug.
  barista: Does she float?
  wenna (front_smile): Hm.
  corvel (front_smile): We sailed up to Harbour Hall and Wenna gave evidence. I have it by heart.
  corvel (front_idle): The Commissioner said, "Surely, Ms Garrow, a mast can be lowered?" And she said,
  wenna (front_idle): "So can you."
  corvel (front_laugh): It's in the {i}minutes{/i}!
  wenna (right_idle): Boat's got no name, though. Unlucky. Go on.
  wenna: You've been holding it all day like a candle.
  sfx paper
  corvel (front_worried): The August one.
  corvel: I thought that it ought to be opened somewhere with a counter to hold on to.
  > It is lighter than the rest because it is only a strip: a stencil, for the transom.
  corvel (front_surprised): ...
  wenna (right_think): Well? What's she called?
  corvel (left_sad): {i}Took Your Time{/i}.
  wenna (front_surprised): ...
  wenna (front_laugh): Ha. Ha! The old {i}cow{/i}.
  corvel (left_sad): She knew I'd come. She knew that she wouldn't be there, and she cut a {i}stencil{/i}.
  wenna (right_sad): Come here. You're dripping on the elm.
  corvel (front_smile): {$barista_name}, would you? There isn't one of the two of us. It would be unique.
  sfx camera-flash
  comic comicPanleLayoutWennaCorvelMaxAll
  > He has his eyes shut, and she is looking at him.
  > Neither will ever allow that it's a good likeness.
  comic close
  gallery GalleryWennaCorvelArcGoodEnding
  wenna (front_idle): We're moored at the steps. Shout when there's news.
  steps wenna out
  hide wenna fade 0.5 wait
  steps corvel out
  hide corvel fade 0.5 wait
  sfx door-bell
  camera start
  jump Chapter14-3

block Chapter14-SheDidnt
  sfx door-bell
  steps corvel in wait
  show corvel at MiddleRight front_sad
  camera auto
  corvel (front_sad): I can't stay; I'm on the 10.20. For once I've allowed time for the bridge.
  barista: And Wenna?
  corvel (front_idle): She came. They asked whether the yard would be affected, and she said, "What yard?"
  corvel (front_sigh): It went very well, the sale. Everyone says so. The clamps did tremendously.
  barista: Did she launch the boat?
  corvel (front_sad): It left on a lorry. With the gap in its side. One could see the traffic through it.
  sfx paper
  corvel (front_idle): This is the August tube. I wonder if you'd keep it behind the counter.
  barista: You don't want to know?
  corvel (front_sad): Very much. But it's addressed to someone who came home,
  corvel: and I don't like to open his post.
  barista: It'll be here.
  corvel (front_smile): Yes. I believe it will. I've never been able to put a date on you, you know.
  corvel: It's most provoking.
  steps corvel out
  hide corvel fade 0.5 wait
  sfx door-bell
  camera start
  jump Chapter14-3

block Chapter14-3
  autosave
  animate span down nowait
  music fog-signal
  sfx door-bell
  steps pellow in wait
  show pellow at MiddleLeft front_grin
  camera auto
  pellow (front_grin): I've been EJECTED! All I said was what I thought, and where he could moor it!
  pellow (front_idle): Got my hand in the hat first. Or near it. Not saying. It's secret. Was I subtle?
  barista: What did he say about the barges?
  pellow (front_angry): Said the New Cut only adds ninety minutes, and ninety minutes is nothing.
  pellow (front_grin): So I said, then what's all this fuss about SIXTY?
  pellow: That's when they sent for the second usher.
  sfx door-bell
  steps merrin in wait
  show merrin at Left front_worried
  camera auto
  merrin (right_worried): You left your... when they carried you out. Your pipe.
  pellow (left_smile): Ta, boat spotter. Sit down, you've come all this way.
  show pellow left_idle cup
  show merrin right_worried cup
  branch CustomBranch-PeloMerrin

block Chapter14-PelMerrin
  merrin (right_worried): Captain, I've got something to...
  merrin: It isn't twenty to one, but there's been a special...
  pellow (left_idle): Take your time.
  merrin (right_panic): I wrote it out, but it's only true if I say it, you see, so it's much harder than...
  > She says nothing at all. It is the greatest feat of seamanship you have ever seen.
  > He takes the headphones from round his neck, and lays them on the counter.
  camera close Left
  merrin (right_recite): Here is the forecast for Merrin, issued at twenty-one forty.
  merrin (right_recite): General situation: small. Five foot three. No beard. Never been whaling.
  merrin (right_recite): Frightened, nine, occasionally ten. Persisting.
  merrin (right_recite): A postcard, nine years ago, moving slowly. Deepening ever since.
  merrin (right_sad): In love. Severe. Not expected to ease.
  merrin (right_worried): Outlook... I don't have the outlook. I was rather hoping that you might...
  camera auto
  pellow (left_smile): Good.
  merrin (right_surprised): Is that a visibility, or...
  pellow (left_grin): It's the OUTLOOK, you daft moth! Good! Becoming very good! IMMINENT!
  merrin (right_panic): You aren't disappointed? He was so tall.
  pellow (left_idle): He never came out on a foggy night to tell me not to go.
  pellow: He never brought my pipe back.
  pellow (left_sad): I liked him fine. But I couldn't have got my arm round him.
  show merrin right_laugh
  pellow (left_smile): Go on. Say it. Just for me, with your own face.
  merrin (right_smile): Gannet.
  pellow (front_laugh): OHH. Get your cardigan. You're coming to see a boat.
  arc MerrinPellowArcGoodEnding
  photo merrin 1
  steps pellow out
  hide pellow fade 0.5 wait
  steps merrin out
  hide merrin fade 0.5 wait
  sfx door-bell
  camera start
  jump Chapter14-4

block Chapter14-NoPelMerrin
  merrin (right_worried): Captain, I did run across him. The... your friend. I gave him the message.
  pellow (left_idle): Oh aye? What did he say?
  merrin (right_panic): He said that he... that he's always... that it's been the great...
  merrin (right_sad): He said there may be showers.
  pellow (left_sad): Did he.
  pellow (left_smile): Well, you tell him I'll take a coat. And I'll be listening, same as ever.
  merrin (right_sad): He'll be so... Good night.
  steps merrin out
  hide merrin fade 0.5 wait
  sfx door-bell
  camera auto
  pellow (front_pipe): I know, you know.
  barista: I know.
  pellow (front_sad): You can't pull a boat off a mooring it's not let go of.
  pellow: You just take the bollard with you.
  pellow (front_smile): Twenty to one, every night, he tells me to be careful. There's married folk get less.
  arc MerrinPellowArcNormalEnding
  steps pellow out
  hide pellow fade 0.5 wait
  sfx door-bell
  camera start
  jump Chapter14-4

block Chapter14-4
  autosave
  animate span down nowait
  music sleight-of-hand
  sfx door-bell
  steps nadja in run wait
  show nadja at Right front_smile
  camera auto
  read-affection nadja
  if affection < 10
    jump Chapter14-4-Alone
  end
  read-affection dastin
  if affection < 8
    jump Chapter14-4-Alone
  end
  sfx door-bell
  steps dastin in wait
  show dastin at MiddleRight front_sly
  camera auto
  nadja (front_laugh): It was our hat! They used our hat! I didn't vanish a single name, I sat on my hands!
  dastin (front_sly): And the benefit is SOLD OUT! On the strength of one poster and a rumour about a cat!
  nadja (left_smile): He cried when it came from the printer's.
  dastin (right_angry): It was the fumes. There is a great deal of ink in an N that size.
  dastin (front_idle): We go to work the queue.
  dastin: There are six hundred people on that quay with NOTHING behind their ears.
  steps dastin out
  hide dastin fade 0.5 wait
  steps nadja out
  hide nadja fade 0.5 wait
  sfx door-bell
  camera start
  jump Chapter14-5

block Chapter14-4-Alone
  nadja (front_idle): I can't stop, I open at the Hippodrome next week. They borrowed my hat for the names.
  nadja (front_sad): He was there. At the back.
  nadja: He did a little bow, and I did one, and then someone sat between us.
  nadja (front_smile): I thought we might have done a show for the grease fund.
  nadja: Still. Thanks for all the milk.
  steps nadja out
  hide nadja fade 0.5 wait
  sfx door-bell
  camera start
  jump Chapter14-5

block Chapter14-5
  music ninth-lift loop
  sfx door-bell
  steps quorin in wait
  show quorin at Right front_idle
  camera auto
  read-affection quorin
  if affection >= 10
    quorin (front_idle): 21.48. Gave evidence as Exhibit C. Was asked whether the lamp works. Demonstrated.
    quorin (front_smile): The Commissioner's sight is expected to return.
  else
    quorin (front_idle): 21.48. Attended as Exhibit C. Was asked whether the lamp works.
    quorin (front_sad): Told the truth. It is a design fault.
  end
  sfx door-bell
  steps selka in wait
  show selka at MiddleRight front_worried
  camera auto
  selka (front_worried): I couldn't stay in that corridor. Tamber's got her ear to the door.
  selka: She's going to ring.
  barista: Did you speak?
  selka (front_idle): I had eight pages. Tonnage, mostly. I stood up and they'd all gone sideways.
  selka (front_sad): So I said, "Everyone I know, I met because they were trying to be somewhere else."
  selka (front_sigh): And then I said, "That's it, really," and knocked over the water.
  quorin (left_idle): It has been logged. It was the best so far.
  selka (right_sigh): You say that about everything.
  quorin (left_think): It keeps being true. It has been an unusual fortnight.
  selka (front_think): It is only a fortnight, isn't it? Half of them I only knew by their hats, from above.
  selka (front_smile): Now I know who's frightened of what. I can't walk down a street.
  barista: That's the drawback.
  quorin (left_idle): Have brought something. Was going to wait for the result, but it is true either way.
  sfx paper
  quorin (left_idle): Page from the log. Six years ago, September.
  quorin: "22.31. Ninth Lift: large figure at rail."
  quorin: "Waved, both arms. Not at the Light. Somewhat to the left of it, out towards Candle."
  quorin (left_think): "Checked that bearing. One seal, jumping."
  selka (right_sad): ...He couldn't have seen me.
  quorin (left_idle): Was passing over you at the time. One second in ten, you were extremely visible.
  selka (right_sad): Oh, you awful lamp. Oh, you've {i}no{/i} sense of timing.
  selka (front_worried): Nine minutes to ten. There's six barges out there, and a man with his visor down.
  selka (front_idle): Don't make me anything. Just stand there, like you do.
  branch CustomBranch-SelkaPub

block Chapter14-SelkaGood
  show selka front_ring wait
  selka (front_call): Tamber. Slower. No, {i}slower{/i}. Use a full stop.
  selka (front_surprised): Nine.
  selka (front_sad): There were nine in the hat. One's in capitals, and one's got a paw print crossed out.
  selka (front_sad): They all did it. I asked them, and they just... did it.
  selka (front_call): What do you mean, "not yet"? What sureties?
  selka (front_worried): He's going down the list. Lamp, yard, purse, and a watch for every moon.
  selka: She'll ring back.
  quorin (left_idle): 21.54. Holding breath. Have borrowed one.
  branch CustomBranch-SelkaArc

block Chapter14-SelkaGood2
  show selka front_ring wait
  selka (front_call): I'm here.
  tamber: Lamp, one, Exhibit C, he says he's still seeing it,
  tamber: yard, Garrow and Garrow, purse, four hundred pounds from the Limpet and a penny,
  tamber: and Mrs Oduna's put down for all the full moons,
  tamber: she says she'll be up anyway and she's stronger then,
  tamber: and he's looked at it every way up, my love, and he's put the cap back on his pen.
  tamber: It stays.
  selka (front_surprised): ...Was that a full stop?
  tamber: It was. I didn't care for it.
  music slack-water
  sfx barge-horn
  > Outside, every barge on the river leans on its horn.
  > The welder gets out and shakes somebody's hand.
  arc SelkaArcGoodEnding
  selka (front_laugh): It stays. It {i}stays{/i}. Oh, hell, it's two minutes to, I've got to go and...
  sfx bridge-bell wait 2
  selka (front_surprised): Who's that ringing my bell?
  sfx door-bell
  show wenna at Left right_idle
  show oduna at MiddleLeft right_smile
  camera start
  comic comicPanleLayout4Default
  wenna (right_idle): Pellow. She's drawn first night. Moth's counting.
  oduna (right_smile): There is a rota. The Inspector has had it laminated. You are a week on Thursday.
  selka (left_worried): But she'll rush the top. It sticks at three-ninety, you have to sort of hum at it...
  wenna (right_idle): She'll learn.
  quorin (left_idle): Going up to light it. Water temperature: fourteen degrees.
  quorin: Mackerel reported off Candle.
  selka (right_sad): Who asked you?
  quorin (left_smile): Nobody. It was a remark.
  oduna (right_idle): Go along, Miss Marr. We have all got here. It would be very rude not to leave.
  comic close
  steps wenna out
  hide wenna fade 0.5 wait
  steps oduna out
  hide oduna fade 0.5 wait
  steps quorin out
  hide quorin fade 0.5 wait
  sfx door-bell
  camera auto
  camera zoom MiddleRight
  animate span raise speed 1.4 nowait
  > The span goes up, too fast and a bit lopsided,
  > to the sound of somebody bellowing a song about a lamb.
  selka (front_sad): I've never seen it from here. It's quite big, isn't it?
  selka (front_worried): What if it's as good as I remember?
  barista: Then you'll have had two.
  selka (front_smile): ...Mind my boots for me.
  > She puts them on the counter, side by side.
  > She does up her coat, all the way, to the very top button.
  steps selka out run
  hide selka fade 0.5 wait
  sfx door-bell
  camera start
  wait 1
  > There is hardly any splash.
  > A round grey head comes up beyond the piers, and looks back once.
  barista: Look at her go.
  branch CustomBranch-BaristaArc4

block Chapter14-SelkaBad
  show selka front_ring wait
  selka (front_call): Tamber. Yes. No, I'm sitting down.
  selka (front_call): "Not sufficient in law." Did he say what was... No.
  selka: No, don't tell me. I'd only be nice to them.
  selka (front_sad): It wasn't your fault. Four times is more than anyone. Go home to Len.
  music slack-water
  arc SelkaArcNormalEnding
  selka (front_idle): Monday. They're letting me do tonight's, since the barges are already here.
  quorin (left_sad): It is bad for the first two hundred and six days. Then one goes for a walk.
  selka (right_smile): And then?
  quorin (left_idle): There is a café.
  selka (front_sad): Is there, though? {$barista_name}? With nobody stuck?
  barista: I've been here through one crossing closing. I'll leave the light on.
  selka (front_sigh): I asked, you know. I did actually ask.
  selka: I thought that'd be the hard part, and then you got a prize.
  barista: It wasn't for nothing. They know where you live now. They'll keep turning up.
  selka (front_chill): God. They will, won't they. With casseroles.
  selka (right_idle): Come on, paperweight. You can hold my coat. I want to do this one properly.
  steps selka out
  hide selka fade 0.5 wait
  steps quorin out
  hide quorin fade 0.5 wait
  sfx door-bell
  camera start
  animate span raise speed 0.7 nowait
  sfx bridge-bell wait 2
  > It goes up like a held breath.
  > The road fills, and stops, and people begin getting out of their cars.
  > Nobody hoots. At four hundred and twelve, some of them have been counting aloud.
  > She keeps it up there a good deal longer than the tide requires.
  branch CustomBranch-BaristaArc4

block Chapter14-Secret
  fade through 2
  music outer-light
  show selka at MiddleRight front_idle cup
  camera zoom MiddleRight time 0
  > Four in the morning.
  > Everyone else has gone home, and she has come back for a last word.
  selka (front_idle): The clerk showed me the book. "Attended nightly by one of the ferry's people."
  selka: It's never been broken.
  selka (front_think): There's a list of the crew. It's one name long. It's your name, {$barista_name}.
  barista: It's a family name.
  selka (front_sly): Is it.
  barista: No.
  selka (front_sad): Pellow told me about the rope.
  selka: Quorin won't tell me anything, very loudly. Did it hurt?
  barista: The hand did. The rest was like missing a stair.
  barista: I got all nine of them up the steps.
  barista: Then I turned round, and there were people on the quay, waiting.
  barista: It was the bridge's first night. Nobody had thought to give them anywhere to sit.
  selka (front_sad): So you just... went in and put the kettle on.
  barista: I meant to go when it got quiet.
  selka (front_idle): A hundred and ten years.
  barista: It's a busy corner.
  selka (front_sad): My dad knew.
  barista: He used to bring me the paper, so I'd keep up.
  barista: I saw him across, Selka. He wasn't on his own.
  selka (front_sad): ...Was it far?
  barista: About the same as Overwater. He talked about you the whole way.
  > She holds her cup in both hands until it is cold.
  > You make her another. There's no hurry.
  arc BaristaSecretArcGood4
  steps selka out
  hide selka fade 0.5 wait
  sfx door-bell
  camera start
  jump Chapter14-Close

block Chapter14-End
  > Later they all come in at once, far more than there are stools,
  > and nobody orders anything simple.
  > You hear the whole hearing nine different ways. Somebody's elbow is in the cake.
  > Then, a few at a time, they go across.
  arc BaristaSecretArcNormal4
  jump Chapter14-Close

block Chapter14-Close
  > The river slows, and thinks about it, and stops. The lamps stand still in the water.
  sfx poof
  sfx cup-down
  > Something drops into the sink behind you, with a small, well-travelled clink.
  barista: There you are.
  > You wash it, and dry it, and put it back with the other spoons.
  fade black
  endgame
