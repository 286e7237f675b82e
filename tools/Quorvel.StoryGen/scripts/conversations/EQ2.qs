conversation EQ2
# End of night 5, when the Watch has noticed the player: a raid on Ilvar's cellar before dawn.

@stairs Narrator
bg: 2
event: music:Music_Chase
en: Boots on the cellar stairs. Lantern light under the door. A voice you know: "Lantern Watch. We have a warrant, Mister Arvex, and a great many questions."
fr: Des bottes dans l'escalier de la cave. La lueur d'une lanterne sous la porte. Une voix que vous connaissez : « Guet des Lanternes. Nous avons un mandat, monsieur Arvex, et beaucoup de questions. »
pt: Botas na escada da cave. Luz de lanterna por baixo da porta. Uma voz que conheces: «Guarda das Lanternas. Temos um mandado, senhor Arvex, e imensas perguntas.»
ru: Сапоги на лестнице в подвал. Свет фонаря под дверью. Знакомый голос: «Фонарный дозор. У нас ордер, господин Арвекс, и очень много вопросов».

@ilvar Ilvar
en: The window is barred and the sky is already grey. We have perhaps five minutes. Think quickly, wick.
fr: La fenêtre a des barreaux et le ciel grisonne déjà. Nous avons peut-être cinq minutes. Réfléchissez vite, la mèche.
pt: A janela tem grades e o céu já está cinzento. Temos talvez cinco minutos. Pensa depressa, pavio.
ru: На окне решётка, а небо уже сереет. У нас минут пять, не больше. Думай быстрее, фитиль.
-> c_endure, c_ilvar, c_tongue, c_shelves, c_flee, c_talk

@c_endure Player
if: TeamExistAbility("Stonepatience")
discipline: yes
en: Stone Patience: hide in the coal chute and bear the grey until they leave.
fr: Patience de pierre : se cacher dans la glissière à charbon et endurer le gris jusqu'à leur départ.
pt: Paciência de pedra: esconder-me na calha do carvão e aguentar o cinzento até eles saírem.
ru: Каменное терпение: спрятаться в угольном жёлобе и терпеть серость, пока они не уйдут.
-> endure

@c_ilvar Player
if: AllyIs(1, "Eskel") or Variable["LoyaltyArvexCompanion"] >= 2
en: "Ilvar, they've come for you. Let me answer the door."
fr: « Ilvar, c'est vous qu'ils viennent chercher. Laissez-moi ouvrir. »
pt: «Ilvar, é por ti que vêm. Deixa-me ser eu a abrir a porta.»
ru: «Ильвар, они пришли за тобой. Дай я открою».
-> ilvar_door

@c_tongue Player
if: PlayerHasAbility("Rivertongue")
discipline: yes
en: Rivertongue: open the door yourself, in a nightgown, as Mister Arvex's sleepy niece.
fr: Langue de rivière : ouvrir vous-même, en chemise de nuit, en nièce ensommeillée de M. Arvex.
pt: Língua de rio: abrir tu a porta, de camisa de dormir, como a sobrinha ensonada do senhor Arvex.
ru: Речной язык: открыть самой, в ночной рубашке, как заспанная племянница господина Арвекса.
-> tongue

@c_shelves Player
en: Squeeze in behind the ledger shelves and trust Ilvar to lie.
fr: Vous glisser derrière les étagères de registres et faire confiance à Ilvar pour mentir.
pt: Enfiar-te atrás das prateleiras dos livros de contas e confiar que o Ilvar mente bem.
ru: Втиснуться за полки с гроссбухами и положиться на то, что Ильвар соврёт.
-> shelves

@c_flee Player
en: Break the window bars and run for the sewer before the light comes.
fr: Arracher les barreaux et filer vers les égouts avant que la lumière n'arrive.
pt: Arrancar as grades e fugir para o esgoto antes que chegue a luz.
ru: Выломать решётку и бежать к стоку, пока не рассвело.
-> flee

@c_talk Player
if: Variable["WatchAlerted"] == true and IsQuestCompleted("SQ5")
en: "Let her in. She came for the truth last time. Give her some."
fr: « Laissez-la entrer. La dernière fois, elle est venue pour la vérité. Donnons-lui-en un peu. »
pt: «Deixa-a entrar. Da última vez veio pela verdade. Vamos dar-lhe alguma.»
ru: «Впусти её. В прошлый раз она пришла за правдой. Дадим ей немного».
-> talk

@endure Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
en: The grey light comes through the grating like scalding water. You do not move: [[stonepatience|Stone Patience]] holds you. Above you, boots and questions, and Ilvar's calm voice. At last the door closes. Your skin is blistered, and you are hungrier, and you are alive.
fr: La lumière grise passe par la grille comme de l'eau bouillante. Vous ne bougez pas : la [[stonepatience|Patience de pierre]] vous tient. Au-dessus de vous, des bottes, des questions, et la voix calme d'Ilvar. Enfin la porte se referme. Votre peau est couverte de cloques, vous avez plus faim, mais vous êtes en vie.
pt: A luz cinzenta entra pela grelha como água a escaldar. Não te mexes: a [[stonepatience|Paciência de pedra]] segura-te. Por cima de ti, botas, perguntas e a voz calma de Ilvar. Por fim a porta fecha-se. Tens a pele cheia de bolhas, mais fome, e estás viva.
ru: Серый свет льётся сквозь решётку, как кипяток. Ты не шевелишься: тебя держит [[stonepatience|Каменное терпение]]. Наверху сапоги, вопросы и спокойный голос Ильвара. Наконец дверь закрывается. Кожа в волдырях, голод сильнее, но ты жива.
-> endure2

@endure2 Narrator
en: Through the grating you hear Quill ask how long Mister Arvex has kept accounts, and Ilvar answer "longer than you have been alive, madam", which is the first true thing anyone has said to the Watch in a week.
fr: Par la grille, vous entendez Quill demander depuis combien de temps M. Arvex tient des comptes, et Ilvar répondre « depuis plus longtemps que vous n'êtes en vie, madame », ce qui est la première chose vraie qu'on ait dite au Guet depuis une semaine.
pt: Pela grade ouves a Quill perguntar há quanto tempo o senhor Arvex faz contas, e o Ilvar responder «há mais tempo do que a senhora está viva», que é a primeira coisa verdadeira que alguém diz à Guarda numa semana.
ru: Сквозь решётку ты слышишь, как Квилл спрашивает, давно ли господин Арвекс ведёт счета, и как Ильвар отвечает: «Дольше, чем вы живёте на свете, сударыня». Это первая правда, сказанная Дозору за неделю.
-> after_raid

@shelves Narrator
do: Variable["Roll"] = math.random(1, 100)
en: Dust, dead moths, forty years of debts against your back. The door opens. Lantern light slides along the spines of the ledgers, one by one, towards you.
fr: De la poussière, des papillons morts, quarante ans de dettes dans votre dos. La porte s'ouvre. La lumière de la lanterne glisse sur le dos des registres, un par un, vers vous.
pt: Pó, traças mortas, quarenta anos de dívidas nas tuas costas. A porta abre-se. A luz da lanterna desliza pelas lombadas, uma a uma, na tua direção.
ru: Пыль, дохлая моль, сорок лет долгов за спиной. Дверь открывается. Свет фонаря скользит по корешкам гроссбухов, один за другим, всё ближе к тебе.
-> shelves_ok, shelves_found

@shelves_ok Narrator
if: Variable["Roll"] > 40
en: It stops one shelf short. Quill asks a great many questions about debts and Ilvar answers every one of them with a number. At last the door closes, and the boots go back up the stairs.
fr: Elle s'arrête une étagère trop tôt. Quill pose quantité de questions sur des dettes, et Ilvar répond à chacune par un chiffre. Enfin la porte se referme, et les bottes remontent l'escalier.
pt: Para uma prateleira antes. A Quill faz uma data de perguntas sobre dívidas e o Ilvar responde a cada uma com um número. Por fim a porta fecha-se e as botas voltam a subir a escada.
ru: Луч останавливается за одну полку до тебя. Квилл задаёт уйму вопросов о долгах, и Ильвар на каждый отвечает цифрой. Наконец дверь закрывается, и сапоги уходят вверх по лестнице.
-> after_raid

@shelves_found Quill
en: Ah. Good morning, clerk. No, don't get up; it's nearly light, and I gather that matters. Mister Arvex, you keep a very pale niece. I shall come back after dark. Do be in.
fr: Ah. Bonjour, l'éclusière. Non, ne vous levez pas ; il fait presque jour, et je crois comprendre que c'est important. Monsieur Arvex, vous avez une nièce bien pâle. Je reviendrai après la tombée de la nuit. Soyez là.
pt: Ah. Bom dia, escriturária. Não, não se levante; já está quase claro, e percebo que isso importa. Senhor Arvex, tem uma sobrinha muito pálida. Volto depois de escurecer. Esteja cá.
ru: А. Доброе утро, конторщица. Нет-нет, не вставайте; почти рассвело, а я так понимаю, это важно. Господин Арвекс, у вас очень бледная племянница. Я вернусь после заката. Будьте дома.
-> after_raid

@tongue Quill
en: His niece. Of course. How lovely, to have family visiting at this hour. Your voice is very persuasive, dear; I want to believe every word. That is exactly what worries me. Good morning.
fr: Sa nièce. Bien sûr. Comme c'est charmant, de la famille en visite à cette heure. Votre voix est très persuasive, ma chère ; j'ai envie de croire chaque mot. C'est justement ce qui m'inquiète. Bonne journée.
pt: A sobrinha. Claro. Que encanto, ter família de visita a esta hora. A sua voz é muito convincente, minha querida; apetece-me acreditar em cada palavra. É exatamente isso que me preocupa. Bom dia.
ru: Его племянница. Разумеется. Как мило — родня в гостях в такой час. У вас очень убедительный голос, милочка; мне хочется верить каждому слову. Именно это меня и тревожит. Доброго утра.
-> after_raid

@after_raid Ilvar
en: They found a cellar full of ledgers and an old man who keeps very dull accounts. Quill did not believe a word of it. She left her card on the table anyway. Sleep. You've earned it.
fr: Ils ont trouvé une cave pleine de registres et un vieil homme qui tient des comptes très ennuyeux. Quill n'en a pas cru un mot. Elle a quand même laissé sa carte sur la table. Dormez. Vous l'avez mérité.
pt: Encontraram uma cave cheia de livros e um velho que faz contas muito aborrecidas. A Quill não acreditou numa palavra. Deixou o cartão em cima da mesa na mesma. Dorme. Mereceste.
ru: Они нашли подвал, набитый гроссбухами, и старика, который ведёт очень скучные счета. Квилл не поверила ни единому слову. Но визитку на столе всё равно оставила. Спи. Ты заслужила.
-> c_raid_why, c_raid_card

@c_raid_why Player
en: "Why did you lie for me?"
fr: « Pourquoi avez-vous menti pour moi ? »
pt: «Porque mentiste por mim?»
ru: «Почему ты соврал ради меня?»
-> raid_why

@c_raid_card Player
en: Pick up the inspector's card from the table.
fr: Ramasser la carte de l'inspectrice sur la table.
pt: Pegar no cartão da inspetora que ficou na mesa.
ru: Взять со стола визитку инспектора.
-> raid_card

@raid_why Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: I did not lie. I told her you were in my care. That is the truest thing in this cellar. Now sleep, before I think about it too long.
fr: Je n'ai pas menti. Je lui ai dit que vous étiez sous ma garde. C'est la chose la plus vraie de cette cave. Maintenant dormez, avant que j'y réfléchisse trop longtemps.
pt: Não menti. Disse-lhe que estavas ao meu cuidado. É a coisa mais verdadeira desta cave. Agora dorme, antes que eu pense nisto tempo demais.
ru: Я не лгал. Я сказал ей, что ты на моём попечении. Это самое правдивое, что есть в этом подвале. А теперь спи, пока я не задумался об этом слишком надолго.
-> end

@raid_card Narrator
en: "H. Quill. Lantern Watch, Greywater. Missing persons, and other matters." On the back, in pencil: "I know what you are. I should like to know who."
fr: « H. Quill. Guet des Lanternes, Greywater. Personnes disparues, et autres affaires. » Au dos, au crayon : « Je sais ce que vous êtes. J'aimerais savoir qui. »
pt: «H. Quill. Guarda das Lanternas, Greywater. Pessoas desaparecidas e outros assuntos.» No verso, a lápis: «Sei o que é. Gostava de saber quem.»
ru: «Г. Квилл. Фонарный дозор, Грейуотер. Пропавшие без вести и прочие дела». На обороте карандашом: «Я знаю, что вы такое. Хотелось бы знать, кто».
-> end

@ilvar_door Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: No. A keeper keeps. Into the chute with you. I have been lied to by better inspectors than Quill.
fr: Non. Un gardien garde. Dans la glissière, vous. On m'a menti mieux que Quill ne le fera jamais.
pt: Não. Um guardião guarda. Para a calha contigo. Já me mentiram inspetores melhores do que a Quill.
ru: Нет. Опекун опекает. Живо в жёлоб. Мне врали инспекторы и получше Квилл.
-> endure

@flee Narrator
do: Variable["Roll"] = math.random(1, 100)
en: The bars come out of the old mortar with a scream. You are through, and into the lane, and the sky is the colour of a knife.
fr: Les barreaux s'arrachent du vieux mortier dans un hurlement. Vous passez, vous voilà dans la ruelle, et le ciel a la couleur d'une lame.
pt: As grades saem da argamassa velha com um guincho. Passas, e estás na viela, e o céu tem a cor de uma faca.
ru: Прутья с визгом выходят из старого раствора. Ты протискиваешься наружу, в переулок, а небо — цвета ножа.
-> sewer, burn

@sewer Narrator
if: Variable["Roll"] > 25
en: The sewer grate gives. Darkness, rats, the river's stink: safety. You sleep the grey sleep in a brick culvert, curled like a drowned cat.
fr: La grille d'égout cède. L'obscurité, les rats, la puanteur du fleuve : le salut. Vous dormez le sommeil gris dans un conduit de brique, roulée en boule comme un chat noyé.
pt: A grelha do esgoto cede. Escuridão, ratos, o fedor do rio: segurança. Dormes o sono cinzento num cano de tijolo, enrolada como um gato afogado.
ru: Решётка стока поддаётся. Темнота, крысы, речная вонь — спасение. Ты спишь серым сном в кирпичной трубе, свернувшись, как утонувшая кошка.
-> sewer_rat

@sewer_rat Narrator
en: Something else shares the culvert: a rat as big as a cat, sitting up on the ledge, warm. Its little heart goes like a clockwork toy.
fr: Quelque chose d'autre partage le conduit : un rat gros comme un chat, dressé sur la corniche, tiède. Son petit cœur bat comme un jouet mécanique.
pt: Há mais alguém no aqueduto: uma ratazana do tamanho de um gato, sentada na saliência, morna. O coraçãozinho dela bate como um brinquedo de corda.
ru: В трубе ты не одна: на выступе сидит крыса размером с кошку, тёплая. Её сердечко стучит, как заводная игрушка.
-> c_rat_eat, c_rat_leave

@c_rat_eat Player
feed: yes
en: It is light, of a kind.
fr: C'est de la lueur, en un sens.
pt: É lume, de certa maneira.
ru: Это тоже свет — своего рода.
-> rat_eat

@c_rat_leave Player
en: Let it keep its heart. Sleep.
fr: Lui laisser son cœur. Dormir.
pt: Deixá-la ficar com o coração. Dormir.
ru: Пусть оставит своё сердце себе. Спать.
-> end

@rat_eat Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 1
event: sfx:SFX_Feed_01
en: Thin and bitter and quick. You sleep with the taste of it in your mouth and dream, for the first time, of nothing at all.
fr: Maigre, amer, vite fait. Vous vous endormez avec ce goût dans la bouche et rêvez, pour la première fois, de rien du tout.
pt: Ralo, amargo e rápido. Adormeces com aquele sabor na boca e sonhas, pela primeira vez, com nada de nada.
ru: Жидко, горько и быстро. Ты засыпаешь с этим вкусом во рту и впервые не видишь во сне вообще ничего.
-> end

@burn Narrator
bg: 12
pp: 3
event: gameover
en: The grate will not give. The first gold edge of the sun comes over the roofs of Tallow Row, and it is, as Lumo promised, very beautiful. It is the last thing you see.
fr: La grille ne cède pas. Le premier liseré doré du soleil passe au-dessus des toits de Tallow Row, et il est, comme Lumo l'avait promis, très beau. C'est la dernière chose que vous voyez.
pt: A grelha não cede. A primeira orla dourada do sol aparece por cima dos telhados de Tallow Row e é, como o Lumo prometeu, muito bonita. É a última coisa que vês.
ru: Решётка не поддаётся. Над крышами Сального ряда показывается первый золотой край солнца, и он, как обещал Лумо, очень красив. Это последнее, что ты видишь.
-> end

@talk Quill
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 1
en: Well. Two of you, in a cellar, before dawn, with no candles. I shan't ask. I'll only say this: the Mercy House has a new night porter, and he came to us. You have a day, perhaps two.
fr: Eh bien. Vous deux, dans une cave, avant l'aube, sans une bougie. Je ne poserai pas de questions. Je dirai seulement ceci : la Maison de la Miséricorde a un nouveau portier de nuit, et il est venu nous voir. Vous avez un jour, peut-être deux.
pt: Ora bem. Vocês os dois, numa cave, antes da madrugada, sem velas. Não vou perguntar. Digo só isto: a Casa da Misericórdia tem um novo porteiro da noite, e ele veio ter connosco. Têm um dia, talvez dois.
ru: Так. Вы двое, в подвале, перед рассветом, без единой свечи. Спрашивать не стану. Скажу только одно: у Дома милосердия новый ночной привратник, и он пришёл к нам. У вас есть день, может, два.
-> c_talk_beds, c_talk_quiet

@c_talk_beds Player
en: "Forty beds on Tallow Row, Inspector. Count the ones that empty at night."
fr: « Quarante lits à Tallow Row, inspectrice. Comptez ceux qui se vident la nuit. »
pt: «Quarenta camas em Tallow Row, inspetora. Conte as que ficam vazias durante a noite.»
ru: «Сорок коек на Сальном ряду, инспектор. Посчитайте те, что пустеют по ночам».
-> talk_beds

@c_talk_quiet Player
en: Say nothing, and hold the door until she goes.
fr: Ne rien dire, et tenir la porte jusqu'à ce qu'elle parte.
pt: Não dizer nada e segurar a porta até ela se ir embora.
ru: Промолчать и держать дверь, пока она не уйдёт.
-> talk_quiet

@talk_beds Quill
en: I have. Nine this spring, and a barge that is never in the harbour log. I need one more thing: someone who saw, and will say so where it counts. Think about where it counts, clerk. Then come and find me.
fr: C'est fait. Neuf ce printemps, et une péniche qui n'apparaît jamais au registre du port. Il me manque une chose : quelqu'un qui a vu, et qui le dira là où ça compte. Réfléchissez à l'endroit où ça compte, l'éclusière. Puis venez me trouver.
pt: Já contei. Nove esta primavera, e uma barcaça que nunca aparece no registo do porto. Falta-me uma coisa: alguém que viu e que o diga onde conta. Pense onde é que conta, escriturária. Depois venha ter comigo.
ru: Уже посчитала. Девять этой весной, и баржа, которой никогда нет в портовом журнале. Мне не хватает одного: того, кто видел и скажет об этом там, где это имеет вес. Подумайте, где это имеет вес, конторщица. А потом найдите меня.
-> end

@talk_quiet Quill
en: Silence. I know silence; I married into it. Good morning, both of you. Do draw the curtains. It's going to be a bright one.
fr: Le silence. Je connais le silence ; je l'ai épousé. Bonne journée à tous les deux. Tirez donc les rideaux. Il va faire beau.
pt: Silêncio. Conheço o silêncio; casei com ele. Bom dia aos dois. Corram as cortinas. Vai ser um dia claro.
ru: Молчание. Я знаю, что такое молчание: я за него замуж вышла. Доброго утра вам обоим. Задёрните шторы. День будет ясный.
-> end
