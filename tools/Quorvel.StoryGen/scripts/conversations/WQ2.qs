conversation WQ2
# Hunger 5: guttering. Feed now, or roll to hold on; a failed roll is the end.

@edge Narrator
bg: 1
pp: 1
event: sfx:SFX_Heartbeat_01
en: You are on your knees in an alley and you do not remember kneeling. Somebody is asking if you are all right. Somebody warm. [[guttering|You are guttering.]]
fr: Vous êtes à genoux dans une ruelle et vous ne vous souvenez pas de vous être agenouillée. Quelqu'un vous demande si ça va. Quelqu'un de chaud. [[guttering|Vous vacillez.]]
pt: Estás de joelhos numa viela e não te lembras de te ajoelhar. Alguém pergunta se estás bem. Alguém quente. [[guttering|Estás a tremeluzir.]]
ru: Ты стоишь на коленях в переулке и не помнишь, как опустилась. Кто-то спрашивает, всё ли в порядке. Кто-то тёплый. [[guttering|Ты мерцаешь.]]
-> eve, ilvar_hold, jorra_hold, mirel_hold, lumo_find, choices

@choices -
-> c_feed, c_lumo, c_hold

@ilvar_hold Ilvar
if: Variable["LoyaltyArvexCompanion"] >= 2
en: Look at me. Count with me. One debt, two debts. Your sister, the boy, the forty beds. Three. Four. You owe them all. You cannot pay them from the bottom of a canal.
fr: Regardez-moi. Comptez avec moi. Une dette, deux dettes. Votre sœur, le garçon, les quarante lits. Trois. Quatre. Vous leur devez à tous. Vous ne pourrez pas les payer du fond d'un canal.
pt: Olha para mim. Conta comigo. Uma dívida, duas dívidas. A tua irmã, o rapaz, as quarenta camas. Três. Quatro. Deves a todos. Não lhes podes pagar do fundo de um canal.
ru: Смотри на меня. Считай со мной. Один долг, два долга. Твоя сестра, мальчишка, сорок коек. Три. Четыре. Ты всем им должна. Со дна канала долгов не платят.
-> c_count, c_feed, c_lumo, c_hold

@c_count Player
en: Count with him.
fr: Compter avec lui.
pt: Contar com ele.
ru: Считать вместе с ним.
-> count

@count Narrator
do: Variable["PlayerHunger"] = 4
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: Five. Six. Somewhere around forty, the warm voice goes away, and the tide goes out, and you are sitting in an alley with a tired Eskel who has not let go of your wrist.
fr: Cinq. Six. Quelque part vers quarante, la voix chaude s'éloigne, la marée se retire, et vous êtes assise dans une ruelle avec un Eskel fatigué qui ne vous a pas lâché le poignet.
pt: Cinco. Seis. Lá para os quarenta, a voz quente afasta-se, a maré baixa, e estás sentada numa viela com um Eskel cansado que não te largou o pulso.
ru: Пять. Шесть. Где-то к сорока тёплый голос удаляется, прилив отступает, и ты сидишь в переулке рядом с усталым Эскелом, который так и не отпустил твоё запястье.
-> count2

@c_feed Player
feed: yes
en: Feed. Now. Whoever it is.
fr: Se nourrir. Maintenant. Qui que ce soit.
pt: Alimentar-me. Já. Seja quem for.
ru: Пить. Сейчас. Кто бы это ни был.
-> feed

@c_lumo Player
if: Variable["LumoTaper"] == true
feed: yes
en: Call for Lumo. He will come. He always comes.
fr: Appeler Lumo. Il viendra. Il vient toujours.
pt: Chamar o Lumo. Ele vem. Vem sempre.
ru: Позвать Лумо. Он придёт. Он всегда приходит.
-> lumo

@c_hold Player
en: Dig your nails into your palms and hold on.
fr: S'enfoncer les ongles dans les paumes et tenir bon.
pt: Cravar as unhas nas palmas e aguentar.
ru: Впиться ногтями в ладони и держаться.
-> hold

@feed Narrator
do: Variable["PlayerHunger"] = 2
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] - 1
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 1
do: Variable["Roll"] = math.random(1, 100)
event: sfx:SFX_Feed_01
en: A dock worker, a kind one, who stopped to help. He will live; you make sure of it, at the very last moment. You leave him propped against a wall with your coat over him.
fr: Un docker, un brave homme, qui s'était arrêté pour aider. Il vivra ; vous vous en assurez, au tout dernier moment. Vous le laissez adossé à un mur, votre manteau sur lui.
pt: Um estivador, dos bons, que parou para ajudar. Vai viver; tu garantes isso, no último momento. Deixa-lo encostado a uma parede, com o teu casaco por cima.
ru: Докер, добрый человек, остановившийся помочь. Он будет жить — ты успеваешь позаботиться об этом в самый последний миг. Ты оставляешь его у стены, укрыв своим пальто.
-> fed_seen, fed_quiet

@lumo Lumo
do: Variable["PlayerHunger"] = 1
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: Here. Here, it's all right, I've got you. Take what you need. I mean it. That's what I'm for, isn't it?
fr: Tenez. Là, ça va, je vous tiens. Prenez ce qu'il vous faut. Je suis sérieux. C'est à ça que je sers, non ?
pt: Toma. Pronto, está tudo bem, eu estou aqui. Tira o que precisares. A sério. É para isso que eu sirvo, não é?
ru: Вот. Вот так, всё хорошо, я держу вас. Берите, сколько нужно. Я серьёзно. Я ведь для этого и нужен, правда?
-> end

@hold Narrator
do: Variable["Roll"] = math.random(1, 100)
en: The warm voice goes on asking. Your hands are bleeding. The Ache pulls like a tide.
fr: La voix chaude continue de demander. Vos mains saignent. Le Manque tire comme une marée.
pt: A voz quente continua a perguntar. As tuas mãos sangram. A Ânsia puxa como uma maré.
ru: Тёплый голос всё спрашивает. Ладони в крови. Жажда тянет, как прилив.
-> held, lost

@held Narrator
if: Variable["Roll"] > 45 or PlayerHasAbility("Stonepatience")
do: Variable["PlayerHunger"] = 4
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: The tide turns. You get up. You say "I'm fine, thank you" in a voice you hardly recognise, and walk away very slowly, and do not look back.
fr: La marée s'inverse. Vous vous relevez. Vous dites « ça va, merci » d'une voix que vous reconnaissez à peine, et vous vous éloignez très lentement, sans vous retourner.
pt: A maré vira. Levantas-te. Dizes «estou bem, obrigada» numa voz que mal reconheces, e afastas-te muito devagar, sem olhar para trás.
ru: Прилив отступает. Ты поднимаешься. Говоришь «всё хорошо, спасибо» голосом, который едва узнаёшь, и уходишь очень медленно, не оглядываясь.
-> held_jorra, held_mirel, held_lumo, held_end

@lost Narrator
bg: 1
event: sfx:SFX_Feed_01
en: The tide does not turn. Later, much later, there is a lot of quiet in the alley, and the Lantern Watch's whistles, and a grey light coming that you do not try to escape.
fr: La marée ne s'inverse pas. Plus tard, bien plus tard, il y a beaucoup de silence dans la ruelle, les sifflets du Guet des Lanternes, et une lumière grise qui vient, et que vous n'essayez pas de fuir.
pt: A maré não vira. Mais tarde, muito mais tarde, há muito silêncio na viela, os apitos da Guarda das Lanternas e uma luz cinzenta a chegar, de que não tentas fugir.
ru: Прилив не отступает. Потом, много позже, в переулке очень тихо, слышны свистки Фонарного дозора и приближается серый свет, от которого ты не пытаешься бежать.

@lost2 Narrator
bg: 12
pp: 3
event: gameover
en: You guttered. The city will find what you left in the canal.
fr: Vous avez vacillé. La ville trouvera ce que vous avez laissé dans le canal.
pt: Tremeluziste. A cidade vai encontrar o que deixaste no canal.
ru: Ты замерцала. Город найдёт в канале то, что ты оставила.
-> end

@jorra_hold Jorra
if: Variable["LoyaltyBolundCompanion"] >= 2
en: Wick! No, no, don't you look at him, look at me. Tide take you, you're cold as a herring. Up. Up! River's twenty yards that way. Cold water brought me back in the flood year; it'll bring you back now.
fr: La mèche ! Non, non, ne le regarde pas, regarde-moi. Que la marée t'emporte, t'es froide comme un hareng. Debout. Debout ! Le fleuve est à vingt mètres par là. L'eau froide m'a ramenée l'année de la crue ; elle te ramènera aussi.
pt: Pavio! Não, não, não olhes para ele, olha para mim. Que a maré te leve, estás fria como um arenque. De pé. De pé! O rio é a vinte metros, para ali. A água fria trouxe-me de volta no ano da cheia; também te traz a ti.
ru: Фитиль! Нет, нет, не смотри на него, смотри на меня. Чтоб тебя прилив унёс, ты холодная, как селёдка. Вставай. Вставай! Река в двадцати шагах, вон там. Холодная вода вернула меня в год наводнения — вернёт и тебя.
-> c_river, c_feed, c_lumo, c_hold

@c_river Player
en: Let Jorra drag you to the river.
fr: Laisser Jorra vous traîner jusqu'au fleuve.
pt: Deixar que a Jorra me arraste até ao rio.
ru: Позволить Йорре дотащить тебя до реки.
-> river

@river Narrator
do: Variable["PlayerHunger"] = 4
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
event: sfx:SFX_Splash_01
en: She throws you in. The river closes over your face, as it did that night, and for one long moment you are back at the lock with a hand on your neck. Then her hand, hauling you out by the collar. The warm voice is gone. So is a little of the Ache.
fr: Elle vous jette à l'eau. Le fleuve se referme sur votre visage, comme cette nuit-là, et pendant un long moment vous êtes de retour à l'écluse, une main sur la nuque. Puis sa main à elle, qui vous tire dehors par le col. La voix chaude a disparu. Un peu du Manque aussi.
pt: Ela atira-te à água. O rio fecha-se sobre a tua cara, como naquela noite, e durante um longo momento estás outra vez na eclusa com uma mão no pescoço. Depois a mão dela, a puxar-te pelo colarinho. A voz quente desapareceu. E um pouco da Ânsia também.
ru: Она швыряет тебя в воду. Река смыкается над лицом, как в ту ночь, и на долгий миг ты снова у шлюза, и чья-то рука на шее. Потом — её рука, вытаскивающая тебя за воротник. Тёплый голос исчез. И немного Жажды вместе с ним.

@river2 Jorra
en: There. Told you. Now you owe me a shirt, and I'm not even joking, this was my good one.
fr: Voilà. Je te l'avais dit. Maintenant tu me dois une chemise, et je ne plaisante même pas, c'était ma plus belle.
pt: Pronto. Eu bem disse. Agora deves-me uma camisa, e nem estou a brincar, era a minha melhor.
ru: Вот. Говорила же. Теперь ты должна мне рубаху, и я даже не шучу, это была моя лучшая.
-> end

@mirel_hold Mirel
if: Variable["LoyaltyCirrenCompanion"] >= 2
en: {name}. Listen to me. I'm going to read you the record. "Night two: subject told the Court the truth. Night three: subject went back to the place she died." Keep listening. I have a great deal more, and I read very slowly.
fr: {name}. Écoutez-moi. Je vais vous lire le procès-verbal. « Deuxième nuit : le sujet a dit la vérité à la Cour. Troisième nuit : le sujet est retourné là où elle est morte. » Continuez d'écouter. J'en ai encore beaucoup, et je lis très lentement.
pt: {name}. Ouve-me. Vou ler-te o registo. «Segunda noite: a visada disse a verdade ao Tribunal. Terceira noite: a visada voltou ao sítio onde morreu.» Continua a ouvir. Tenho muito mais, e leio muito devagar.
ru: {name}. Слушай меня. Я прочту тебе протокол. «Ночь вторая: субъект сказала суду правду. Ночь третья: субъект вернулась туда, где умерла». Слушай дальше. У меня ещё много, а читаю я очень медленно.
-> c_listen, c_feed, c_lumo, c_hold

@c_listen Player
en: Listen to Mirel read your week back to you.
fr: Écouter Mirel vous relire votre semaine.
pt: Ouvir a Mirel ler-me a minha semana.
ru: Слушать, как Мирель перечитывает тебе твою неделю.
-> listen

@listen Narrator
do: Variable["PlayerHunger"] = 4
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 1
en: Her flat clerk's voice goes on, night by night, choice by choice, and somewhere around the fifth night you realise that the woman in the record is you, and that you would like to know how it ends. The warm voice has gone home.
fr: Sa voix plate de greffière continue, nuit après nuit, choix après choix, et quelque part vers la cinquième nuit vous comprenez que la femme du procès-verbal, c'est vous, et que vous aimeriez savoir comment ça finit. La voix chaude est rentrée chez elle.
pt: A voz monótona de escrivã continua, noite a noite, escolha a escolha, e lá para a quinta noite percebes que a mulher do registo és tu, e que gostavas de saber como acaba. A voz quente foi para casa.
ru: Её ровный писарский голос продолжает — ночь за ночью, выбор за выбором, — и где-то на пятой ночи ты понимаешь, что женщина из протокола — это ты и что тебе хочется узнать, чем всё кончится. Тёплый голос ушёл домой.
-> end

@lumo_find Lumo
if: Variable["LoyaltyDovaneCompanion"] >= 2 and Variable["LumoTaper"] == false
en: Miss? I saw you from the ladder, you went down like a sack of coal. Miss, your eyes. What's wrong with your eyes? Here, let me...
fr: Mademoiselle ? Je vous ai vue de mon échelle, vous êtes tombée comme un sac de charbon. Mademoiselle, vos yeux. Qu'est-ce qu'ils ont, vos yeux ? Attendez, laissez-moi...
pt: Menina? Vi-a da escada, caiu como um saco de carvão. Menina, os seus olhos. O que é que tem nos olhos? Espere, deixe-me...
ru: Госпожа? Я видел вас с лестницы, вы рухнули, как мешок угля. Госпожа, ваши глаза. Что у вас с глазами? Погодите, дайте я...
-> c_lumo_run, c_feed, c_hold

@c_lumo_run Player
en: "Lumo. Run. Now. Don't look back."
fr: « Lumo. Cours. Tout de suite. Ne te retourne pas. »
pt: «Lumo. Corre. Já. Não olhes para trás.»
ru: «Лумо. Беги. Сейчас же. Не оглядывайся».
-> lumo_run

@lumo_run Narrator
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: He runs. He does not want to, you can see it in every line of him, but he runs, and the sound of his boots going away down the lane is the only thing in the whole world you hold on to.
fr: Il court. Il n'en a pas envie, ça se voit à chaque ligne de son corps, mais il court, et le bruit de ses bottes qui s'éloignent dans la ruelle est la seule chose au monde à laquelle vous vous accrochez.
pt: Ele corre. Não quer, vê-se em cada linha do corpo dele, mas corre, e o som das botas dele a afastar-se pela viela é a única coisa no mundo a que te agarras.
ru: Он бежит. Ему не хочется, это видно по каждой его чёрточке, но он бежит, и стук его сапог, удаляющийся по переулку, — единственное во всём мире, за что ты держишься.
-> hold

@fed_seen Narrator
if: Variable["Roll"] <= 25
do: SetBoolVariable("WatchAlerted", true)
en: A window above the alley is open. A woman in curlers is leaning out of it with her hand over her mouth, and she has seen everything. By the time you look up she is shouting for the Watch.
fr: Une fenêtre au-dessus de la ruelle est ouverte. Une femme en bigoudis s'y penche, la main sur la bouche, et elle a tout vu. Le temps que vous leviez les yeux, elle appelle le Guet à grands cris.
pt: Há uma janela aberta por cima da viela. Uma mulher de rolos no cabelo está debruçada, com a mão na boca, e viu tudo. Quando levantas os olhos, já está aos gritos a chamar a Guarda.
ru: Над переулком открыто окно. Из него высовывается женщина в папильотках, зажав рот рукой, и она видела всё. Когда ты поднимаешь глаза, она уже кричит, зовя Дозор.
-> end

@fed_quiet -
-> end

@count2 Ilvar
en: Forty-one. You stopped at forty-one. The number of the letters, or the number of the sleepers; you chose your own count. My sister counted with me like this the night I was made. I had forgotten that until now.
fr: Quarante et un. Vous vous êtes arrêtée à quarante et un. Le nombre des lettres, ou celui des dormeurs ; vous avez choisi votre propre compte. Ma sœur comptait avec moi comme ça, la nuit où j'ai été créé. Je l'avais oublié jusqu'à maintenant.
pt: Quarenta e um. Paraste nos quarenta e um. O número das cartas, ou o dos dormentes; escolheste a tua própria conta. A minha irmã contou assim comigo na noite em que fui criado. Tinha-me esquecido disso até agora.
ru: Сорок одна. Ты остановилась на сорока одном. Число писем или число спящих — ты выбрала свой счёт. Моя сестра так же считала со мной в ночь, когда меня создали. Я забыл об этом до сих пор.
-> end

@eve Narrator
if: GetCurrentNight() >= 7
en: Not tonight. Not the night before the Court, with everything in your coat and everyone waiting. If you go now, you go into the canal with forty-one letters and take them all down with you.
fr: Pas ce soir. Pas la veille de la Cour, avec tout ce qu'il y a dans votre manteau et tous ceux qui attendent. Si vous partez maintenant, vous tombez dans le canal avec quarante et une lettres et vous les entraînez toutes au fond.
pt: Esta noite não. Não na véspera do Tribunal, com tudo no casaco e toda a gente à espera. Se fores agora, vais para o canal com quarenta e uma cartas e levas todas contigo para o fundo.
ru: Не сегодня. Не в ночь перед судом, когда всё у тебя в пальто и все ждут. Если ты сорвёшься сейчас, то уйдёшь в канал с сорока одним письмом и утянешь их все на дно.
-> ilvar_hold, jorra_hold, mirel_hold, lumo_find, choices

@held_jorra Jorra
if: Variable["LoyaltyBolundCompanion"] >= 1
en: Saw you from the bridge. Didn't come down; figured you'd want to do it yourself or not at all. You did it. Tide take me, you did it. Next time, though, you whistle, and I'll bring the flask.
fr: Je t'ai vue depuis le pont. Je suis pas descendue ; je me suis dit que tu voudrais le faire toute seule ou pas du tout. Tu l'as fait. Que la marée m'emporte, tu l'as fait. Mais la prochaine fois, tu siffles, et j'apporte la flasque.
pt: Vi-te da ponte. Não desci; achei que ias querer fazê-lo sozinha ou nada. Fizeste-o. Que a maré me leve, fizeste-o. Mas para a próxima assobias, e eu levo o cantil.
ru: Видела тебя с моста. Не спустилась: решила, что ты захочешь справиться сама или никак. И справилась. Чтоб меня прилив унёс, справилась. Но в следующий раз свистни — я принесу фляжку.
-> end

@held_mirel Mirel
if: Variable["LoyaltyCirrenCompanion"] >= 1
en: I was passing. I wasn't following you. I've written it down: "Subject was offered a lamp at the worst hour of her week and declined." It's the shortest entry in the record, and the best.
fr: Je passais. Je ne vous suivais pas. Je l'ai noté : « Le sujet s'est vu offrir une lampe à la pire heure de sa semaine et a refusé. » C'est l'entrée la plus courte du procès-verbal, et la meilleure.
pt: Ia a passar. Não te estava a seguir. Já escrevi: «À visada foi oferecida uma lâmpada na pior hora da semana, e recusou.» É o lançamento mais curto do registo, e o melhor.
ru: Я проходила мимо. Я за тобой не следила. Я записала: «Субъекту предложили лампу в худший час её недели, и она отказалась». Самая короткая запись в протоколе — и самая лучшая.
-> end

@held_lumo Lumo
if: Variable["LoyaltyDovaneCompanion"] >= 1
en: I wasn't far. I was up a ladder at the end of the alley the whole time, with my heart going like a drum. That man was ever so nice, asking if you were all right. I knew you wouldn't want me closer. I'll light the lane home.
fr: Je n'étais pas loin. J'étais en haut d'une échelle au bout de la ruelle, tout du long, le cœur qui battait comme un tambour. Il était drôlement gentil, ce monsieur, à demander si ça allait. Je savais que vous ne voudriez pas que j'approche. Je vous éclaire jusqu'à la maison.
pt: Não estava longe. Estive o tempo todo no alto de uma escada ao fundo da viela, com o coração a bater como um tambor. Aquele homem era mesmo simpático, a perguntar se estava bem. Eu sabia que não me ia querer mais perto. Vou alumiar-lhe a rua até casa.
ru: Я был недалеко. Всё это время сидел на лестнице в конце переулка, и сердце колотилось, как барабан. Тот дядька был такой добрый, всё спрашивал, всё ли с вами в порядке. Я знал, что вы не захотите, чтобы я подходил ближе. Я посвечу вам до дома.
-> end

@held_end -
-> end
