conversation MQ4
# Night 4, main. Inside the Mercy House. The pale sleepers; Mirel and the ledgers.

@door Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
bg: 8
pp: 0
event: ambient:Amb_Clinic
en: [[tallowrow|Tallow Row]] smells of lye and coal smoke. At its end stands [[mercyhouse|the Mercy House]]: clean white stone, a brass plate, a lamp that never goes out.
fr: [[tallowrow|Tallow Row]] sent la soude et la fumée de charbon. Au bout se dresse [[mercyhouse|la Maison de la Miséricorde]] : de la pierre blanche et propre, une plaque de cuivre, une lanterne qui ne s'éteint jamais.
pt: [[tallowrow|Tallow Row]] cheira a soda cáustica e fumo de carvão. Ao fundo ergue-se [[mercyhouse|a Casa da Misericórdia]]: pedra branca e limpa, uma placa de latão, uma lanterna que nunca se apaga.
ru: [[tallowrow|Сальный ряд]] пахнет щёлоком и угольным дымом. В конце его стоит [[mercyhouse|Дом милосердия]]: чистый белый камень, латунная табличка, фонарь, который никогда не гаснет.
-> door_ilvar

@door_ilvar Ilvar
en: This is as far as I go. Venn's tapers know my face, and if I am seen here he will know which way I have turned before I do. I shall be at the pump on the corner. Do not feed in there. Whatever it smells like.
fr: Je ne vais pas plus loin. Les serviteurs de Venn connaissent mon visage, et si l'on me voit ici, il saura de quel côté je penche avant moi. Je serai à la pompe du coin. Ne vous nourrissez pas là-dedans. Quelle que soit l'odeur.
pt: Daqui não passo. Os servos do Venn conhecem-me a cara, e se me virem aqui ele vai saber para que lado me virei antes de eu saber. Fico na bomba da esquina. Não te alimentes lá dentro. Cheire ao que cheirar.
ru: Дальше я не пойду. Слуги Венна знают меня в лицо, и если меня здесь увидят, он поймёт, на чью сторону я перешёл, раньше меня самого. Я буду у колонки на углу. Не пей там. Как бы там ни пахло.
-> c_sneak, c_front, c_tongue, c_face

@c_sneak Player
en: Go over the coal yard wall and in through the laundry.
fr: Passer par-dessus le mur de la cour à charbon et entrer par la buanderie.
pt: Saltar o muro do pátio do carvão e entrar pela lavandaria.
ru: Перелезть через стену угольного двора и войти через прачечную.
-> sneak

@c_front Player
max: 3
en: Knock at the front door and ask for a bed. You are cold and pale enough.
fr: Frapper à la grande porte et demander un lit. Vous êtes assez froide et pâle pour ça.
pt: Bater à porta da frente e pedir uma cama. Estás fria e pálida que chegue.
ru: Постучать в парадную дверь и попросить койку. Ты достаточно холодна и бледна.
-> front

@c_tongue Player
if: PlayerHasAbility("Rivertongue") or PlayerHasAbility("GildedChain")
discipline: yes
en: Charm the night porter: you are a benefactress come to see the good work.
fr: Charmer le portier de nuit : vous êtes une bienfaitrice venue admirer la bonne œuvre.
pt: Encantar o porteiro da noite: sou uma benfeitora que veio ver a boa obra.
ru: Очаровать ночного привратника: ты благотворительница, пришедшая взглянуть на доброе дело.
-> charm

@c_face Player
if: PlayerHasAbility("BorrowedFace") and IsQuestCompleted("MQ3")
discipline: yes
en: Borrowed Face: wear the face of the taper you met at the lock.
fr: Visage d'emprunt : porter le visage du serviteur croisé à l'écluse.
pt: Rosto emprestado: usar a cara do servo que encontraste na eclusa.
ru: Чужое лицо: надеть лицо слуги, встреченного у шлюза.
-> charm

@sneak Narrator
event: trait:Covert
en: Wet sheets on lines, a copper of boiling water, nobody. The laundry door opens onto a corridor of blue gas light.
fr: Des draps mouillés sur les fils, une lessiveuse d'eau bouillante, personne. La porte de la buanderie donne sur un couloir éclairé au gaz bleu.
pt: Lençóis molhados nos estendais, uma caldeira de água a ferver, ninguém. A porta da lavandaria dá para um corredor de luz azul de gás.
ru: Мокрые простыни на верёвках, котёл с кипящей водой, никого. Дверь прачечной выходит в коридор, залитый синим газовым светом.
-> laundress

@laundress Narrator
en: One person after all: a laundress asleep on a stool by the copper, her cap slipping over one eye, her hands red from the lye. Her heartbeat is loud in the steam.
fr: Quelqu'un, finalement : une lavandière endormie sur un tabouret près de la lessiveuse, la coiffe glissée sur un œil, les mains rougies par la soude. Son cœur bat fort dans la vapeur.
pt: Afinal há alguém: uma lavadeira a dormir num banco junto à caldeira, a touca a escorregar-lhe para um olho, as mãos vermelhas da lixívia. O coração dela bate alto no vapor.
ru: Всё-таки кто-то есть: прачка спит на табурете у котла, чепец сполз ей на глаз, руки красные от щёлока. Её сердце громко стучит в пару.
-> c_l_pass, c_l_cover, c_l_drink

@c_l_pass Player
en: Step past her without a sound.
fr: Passer à côté d'elle sans un bruit.
pt: Passar por ela sem um som.
ru: Бесшумно пройти мимо.
-> ward

@c_l_cover Player
en: Put a dry sheet over her shoulders before you go.
fr: Poser un drap sec sur ses épaules avant de partir.
pt: Pôr-lhe um lençol seco pelos ombros antes de ires.
ru: Укрыть её плечи сухой простынёй, прежде чем идти дальше.
-> l_cover

@c_l_drink Player
min: 2
feed: yes
en: She will think she fainted from the heat. Drink.
fr: Elle croira s'être évanouie de chaleur. Boire.
pt: Vai pensar que desmaiou com o calor. Beber.
ru: Она решит, что сомлела от жары. Пить.
-> l_drink

@l_cover Narrator
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: "Thanks, Mam," she mumbles, to someone who is not there, and sleeps on. It is a small thing. You are surprised how much it steadies your hands.
fr: « Merci, m'man », marmonne-t-elle à quelqu'un qui n'est pas là, et elle se rendort. C'est peu de chose. Vous êtes surprise de voir à quel point cela calme vos mains.
pt: «Obrigada, mãe», murmura ela, para alguém que ali não está, e continua a dormir. É uma coisa pequena. Surpreende-te o quanto te acalma as mãos.
ru: «Спасибо, мам», — бормочет она кому-то, кого здесь нет, и спит дальше. Мелочь. Ты сама удивляешься, насколько от неё перестают дрожать руки.
-> ward

@l_drink Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 1
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] - 1
event: sfx:SFX_Feed_01
en: Her light tastes of soap and tiredness. She slides a little further down the stool and does not wake. Nobody here ever wakes. You are beginning to understand why they like it.
fr: Sa lueur a le goût du savon et de la fatigue. Elle glisse un peu plus bas sur son tabouret et ne se réveille pas. Personne ne se réveille jamais, ici. Vous commencez à comprendre pourquoi ils aiment cet endroit.
pt: O lume dela sabe a sabão e a cansaço. Escorrega mais um pouco no banco e não acorda. Aqui ninguém acorda. Começas a perceber porque é que eles gostam disto.
ru: Её свет отдаёт мылом и усталостью. Она чуть глубже оседает на табурете и не просыпается. Здесь никто никогда не просыпается. Ты начинаешь понимать, почему им здесь так нравится.
-> ward

@front Aubrine
en: Oh, you poor lamb. Look at you, you're frozen. Come in, come in. Nobody is turned away from the Mercy House. Nobody.
fr: Oh, mon pauvre agneau. Regardez-vous, vous êtes gelée. Entrez, entrez. À la Maison de la Miséricorde, on ne refuse personne. Personne.
pt: Ai, minha pobre cordeirinha. Olhe para si, está gelada. Entre, entre. Na Casa da Misericórdia ninguém é mandado embora. Ninguém.
ru: Ох, бедная овечка. Взгляните на себя, вы совсем закоченели. Входите, входите. Из Дома милосердия никого не прогоняют. Никого.

@tour Aubrine
en: You'll have a clean bed and a little something to help you sleep. Everyone sleeps so well here. The Provost pays for it all, you know. Such a good man. Such a quiet, good man.
fr: Vous aurez un lit propre et un petit quelque chose pour vous aider à dormir. Tout le monde dort si bien, ici. C'est le prévôt qui paie tout, vous savez. Un si brave homme. Un homme si discret, si bon.
pt: Vai ter uma cama limpa e qualquer coisinha para a ajudar a dormir. Aqui toda a gente dorme tão bem. É o Preboste que paga tudo, sabe? Um homem tão bom. Tão calado e tão bom.
ru: У вас будет чистая постель и кое-что, чтобы лучше спалось. Здесь все так хорошо спят. Всё оплачивает прево, знаете ли. Такой добрый человек. Такой тихий, добрый человек.
-> c_tour_ask, c_tour_drink

@c_tour_ask Player
en: "And do they ever wake up, Sister?"
fr: « Et ils se réveillent, parfois, ma Sœur ? »
pt: «E eles alguma vez acordam, Irmã?»
ru: «А они когда-нибудь просыпаются, сестра?»
-> tour_ask

@c_tour_drink Player
en: Take the little glass of laudanum she offers, and pour it into a plant when she turns away.
fr: Prendre le petit verre de laudanum qu'elle vous tend, et le verser dans une plante quand elle a le dos tourné.
pt: Aceitar o copinho de láudano que ela oferece e despejá-lo num vaso quando ela se virar.
ru: Взять рюмочку лаудана, которую она протягивает, и вылить в цветочный горшок, когда она отвернётся.
-> tour_drink

@tour_ask Aubrine
en: When they're well, dear. When they're quite well. Some of them have been getting well for a very long time.
fr: Quand ils vont mieux, ma chère. Quand ils vont tout à fait bien. Certains sont en train de guérir depuis très longtemps.
pt: Quando estão bem, querida. Quando estão mesmo bem. Alguns andam a melhorar há muito tempo.
ru: Когда поправятся, милая. Когда совсем поправятся. Некоторые поправляются уже очень давно.
-> tour_sunday

@tour_sunday Aubrine
en: The Provost comes himself on Sundays, you know, to sit with them. He holds their hands. Sometimes he stays till nearly dawn, and he always leaves so much brighter than he came.
fr: Le prévôt vient lui-même le dimanche, vous savez, s'asseoir avec eux. Il leur tient la main. Parfois il reste presque jusqu'à l'aube, et il repart toujours tellement plus radieux qu'il n'est arrivé.
pt: O Preboste vem ele próprio aos domingos, sabe, sentar-se com eles. Dá-lhes a mão. Às vezes fica até quase de madrugada, e sai sempre tão mais radiante do que chegou.
ru: Прево сам приходит по воскресеньям, знаете, посидеть с ними. Держит их за руки. Иногда остаётся почти до рассвета и всегда уходит таким посвежевшим.
-> ward

@tour_drink Narrator
en: The aspidistra by the door has had a great deal of laudanum over the years, judging by the smell. The Sister hums a hymn and leads you down the corridor.
fr: À en juger par l'odeur, l'aspidistra près de la porte a reçu beaucoup de laudanum au fil des ans. La Sœur fredonne un cantique et vous conduit dans le couloir.
pt: A julgar pelo cheiro, a aspidistra ao pé da porta já levou muito láudano ao longo dos anos. A Irmã trauteia um hino e leva-te pelo corredor.
ru: Судя по запаху, аспидистра у двери за эти годы получила немало лаудана. Сестра напевает псалом и ведёт тебя по коридору.
-> tour_drink2

@tour_drink2 Aubrine
en: There, dear. Doesn't that feel better already? Your eyes have gone all heavy. Everyone's eyes go heavy here. It's the kindest thing in the world, to sleep.
fr: Voilà, ma chérie. Ça va déjà mieux, n'est-ce pas ? Vos yeux se font lourds. Ici, les yeux de tout le monde se font lourds. Dormir, c'est la plus grande bonté du monde.
pt: Pronto, querida. Já se sente melhor, não já? Os olhos ficaram-lhe pesados. Aqui os olhos de toda a gente ficam pesados. Dormir é a coisa mais bondosa do mundo.
ru: Ну вот, милая. Уже полегче, правда? Глазки-то отяжелели. Здесь у всех глаза тяжелеют. Спать — это самое доброе, что есть на свете.
-> ward

@charm Narrator
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 1
en: The porter bows you in, delighted, and offers to fetch Sister Aubrine. You tell him not to trouble her. He agrees with everything you say.
fr: Le portier vous fait entrer en s'inclinant, ravi, et propose d'aller chercher Sœur Aubrine. Vous lui dites de ne pas la déranger. Il approuve tout ce que vous dites.
pt: O porteiro faz-te entrar com uma vénia, encantado, e oferece-se para chamar a Irmã Aubrine. Dizes-lhe que não a incomode. Ele concorda com tudo o que dizes.
ru: Привратник с поклоном впускает тебя, сияя, и предлагает позвать сестру Обрину. Ты говоришь, что не стоит её беспокоить. Он соглашается со всем, что ты говоришь.
-> charm2

@charm2 Narrator
en: His brass badge says "Bram". If he knows your face from the lock, he has decided not to. His hands shake when he gives you the ward key.
fr: Son insigne de cuivre dit « Bram ». S'il reconnaît votre visage de l'écluse, il a décidé de ne pas le reconnaître. Ses mains tremblent quand il vous tend la clé du dortoir.
pt: O crachá de latão dele diz «Bram». Se te conhece a cara da eclusa, decidiu que não conhece. As mãos tremem-lhe quando te dá a chave da enfermaria.
ru: На его латунном жетоне написано «Брам». Если он и узнал твоё лицо со шлюза, то решил не узнавать. Руки у него дрожат, когда он отдаёт тебе ключ от палаты.
-> ward

@ward Narrator
bg: 8
event: sfx:SFX_Heartbeat_01
en: The ward. Forty white beds, forty sleepers. Thin arms on the blankets with neat dressings at the wrist. Forty heartbeats, slow as a clock, and every one of them a [[lamp|lamp]] turned down low.
fr: La salle. Quarante lits blancs, quarante dormeurs. Des bras maigres sur les couvertures, avec des pansements bien propres au poignet. Quarante cœurs, lents comme une horloge, et chacun est une [[lamp|lampe]] en veilleuse.
pt: A enfermaria. Quarenta camas brancas, quarenta dormentes. Braços magros sobre os cobertores com pensos bem feitos no pulso. Quarenta corações, lentos como um relógio, e cada um é uma [[lamp|lâmpada]] em lume brando.
ru: Палата. Сорок белых коек, сорок спящих. Худые руки поверх одеял, аккуратные повязки на запястьях. Сорок сердец, медленных, как часы, и каждое — [[lamp|лампа]], прикрученная до самого слабого огонька.

@ward2 Narrator
en: [[palesleepers|Pale sleepers]]. This is where the Chandlery eats. The Ache notices, too, that nobody here would wake.
fr: Des [[palesleepers|dormeurs pâles]]. C'est ici que mange la Chandellerie. Le Manque remarque aussi que personne, ici, ne se réveillerait.
pt: [[palesleepers|Dormentes pálidos]]. É aqui que a Velaria come. A Ânsia também repara que aqui ninguém acordaria.
ru: [[palesleepers|Бледные спящие]]. Вот где кормится Свечная палата. И Жажда тоже замечает, что здесь никто не проснётся.
-> c_feed, c_count, c_wake

@c_feed Player
feed: yes
min: 2
en: Just one of them. Just a little. They are already being drunk.
fr: Juste l'un d'eux. Juste un peu. On les boit déjà, de toute façon.
pt: Só um deles. Só um bocadinho. Já os estão a beber, de qualquer maneira.
ru: Всего одного. Совсем немного. Их и так уже пьют.
-> feed

@c_count Player
en: Count the beds and read the names on the charts.
fr: Compter les lits et lire les noms sur les fiches.
pt: Contar as camas e ler os nomes nas fichas.
ru: Пересчитать койки и прочитать имена в листках.
-> count

@c_wake Player
max: 4
en: Try to wake the nearest sleeper.
fr: Essayer de réveiller le dormeur le plus proche.
pt: Tentar acordar o dormente mais perto.
ru: Попытаться разбудить ближайшего спящего.
-> wake

@feed Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] - 1
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] - 1
event: trait:Unscrupulous
en: Laudanum makes the light taste of honey and sleep. The girl in bed nine does not stir. You tell yourself she would not have missed it. You will tell yourself that for a long time.
fr: Le laudanum donne à la lueur un goût de miel et de sommeil. La fille du lit neuf ne bouge pas. Vous vous dites qu'elle ne s'en serait pas aperçue. Vous vous le direz longtemps.
pt: O láudano dá ao lume sabor a mel e a sono. A rapariga da cama nove nem se mexe. Dizes a ti mesma que ela não ia dar pela falta. Vais dizê-lo a ti mesma durante muito tempo.
ru: От лаудана свет отдаёт мёдом и сном. Девушка на девятой койке даже не шевелится. Ты говоришь себе, что она бы не заметила. Ты будешь говорить себе это ещё очень долго.
-> feed2

@feed2 Narrator
en: As you straighten, she murmurs something and smiles in her sleep, and reaches for your sleeve. She thinks you are her mother, come to take her home.
fr: Quand vous vous redressez, elle murmure quelque chose et sourit dans son sommeil, et tend la main vers votre manche. Elle croit que vous êtes sa mère, venue la ramener à la maison.
pt: Quando te endireitas, ela murmura qualquer coisa e sorri a dormir, e estende a mão para a tua manga. Julga que és a mãe dela, que a vieste buscar para casa.
ru: Когда ты выпрямляешься, она что-то бормочет, улыбается во сне и тянется к твоему рукаву. Она думает, что ты её мама и пришла забрать её домой.
-> office

@count Narrator
en: Forty beds. Thirty-one names you do not know, and nine from the Saltlock ledgers: bargemen, a ferry clerk, two lock hands. Everyone who might have seen the barge.
fr: Quarante lits. Trente et un noms que vous ne connaissez pas, et neuf tirés des registres de l'Écluse du Sel : des bateliers, un commis du bac, deux éclusiers. Tous ceux qui auraient pu voir la péniche.
pt: Quarenta camas. Trinta e um nomes que não conheces, e nove dos registos da Eclusa do Sal: barqueiros, um escriturário do ferry, dois ajudantes da eclusa. Todos os que podiam ter visto a barcaça.
ru: Сорок коек. Тридцать одно незнакомое имя и девять — из журналов Соляного шлюза: барочники, конторщик переправы, двое шлюзовых рабочих. Все, кто мог видеть баржу.
-> count2

@count2 Narrator
en: Out of habit you write the nine names on the back of your hand in ink from the desk, the way you wrote every barge that passed. Your skin does not warm the ink. It will not fade.
fr: Par habitude, vous écrivez les neuf noms sur le dos de votre main avec l'encre du bureau, comme vous notiez chaque péniche qui passait. Votre peau ne réchauffe pas l'encre. Elle ne s'effacera pas.
pt: Por hábito, escreves os nove nomes nas costas da mão com a tinta da secretária, como apontavas cada barcaça que passava. A tua pele não aquece a tinta. Não se vai apagar.
ru: По привычке ты записываешь девять имён на тыльной стороне ладони чернилами со стола — так же, как записывала каждую проходившую баржу. Кожа не согревает чернила. Они не сотрутся.
-> count_pim, office

@count_pim Narrator
if: IsQuestCompleted("SQ1") or Variable["LoyaltyBolundCompanion"] >= 1
en: In bed twenty-two, a boy of fourteen with freckles and a broken front tooth, exactly as Jorra described him. The chart says "P. Bolund, fever, improving". It has said "improving" since spring.
fr: Au lit vingt-deux, un garçon de quatorze ans, des taches de rousseur et une dent de devant cassée, exactement comme Jorra l'a décrit. La feuille dit « P. Bolund, fièvre, en voie d'amélioration ». Elle le dit depuis le printemps.
pt: Na cama vinte e dois, um rapaz de catorze anos com sardas e um dente da frente partido, tal e qual como a Jorra o descreveu. A ficha diz «P. Bolund, febre, a melhorar». Diz «a melhorar» desde a primavera.
ru: На койке двадцать два — мальчишка лет четырнадцати, веснушчатый, со сколотым передним зубом, точь-в-точь как описывала Йорра. В листке написано: «П. Болунд, лихорадка, идёт на поправку». «Идёт на поправку» там написано с весны.
-> office

@wake Narrator
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
en: The old man opens his eyes for a moment. "Don't let them," he whispers. "The ledger. The Provost drinks first." Then the laudanum takes him back under.
fr: Le vieil homme ouvre les yeux un instant. « Ne les laissez pas faire, murmure-t-il. Le registre. Le prévôt boit le premier. » Puis le laudanum le rendort.
pt: O velho abre os olhos por um instante. «Não os deixe», murmura. «O livro. O Preboste bebe primeiro.» Depois o láudano leva-o outra vez.
ru: Старик на миг открывает глаза. «Не дайте им, — шепчет он. — Книга. Прево пьёт первым». Потом лаудан снова утягивает его вниз.
-> wake2

@wake2 Narrator
en: He surfaces once more, and finds your face, and frowns at it. "Varo's girl. From the lock. I was a lock hand thirty years. Ferrant. Tell your dad Ferrant said..." The sentence goes under before it ends.
fr: Il remonte une fois encore, trouve votre visage, et fronce les sourcils. « La petite Varo. De l'écluse. J'ai été éclusier trente ans. Ferrant. Dis à ton père que Ferrant a dit... » La phrase sombre avant de finir.
pt: Volta à tona mais uma vez, encontra a tua cara e franze a testa. «A rapariga do Varo. Da eclusa. Fui homem da eclusa trinta anos. Ferrant. Diz ao teu pai que o Ferrant disse...» A frase afunda-se antes de acabar.
ru: Он ещё раз выныривает, находит твоё лицо и хмурится. «Дочка Варо. Со шлюза. Я тридцать лет на шлюзе проработал. Ферран. Скажи отцу, что Ферран велел...» Фраза тонет, не договорённая.
-> c_wake_promise, c_wake_ask

@c_wake_promise Player
en: "I'll come back for you, Ferrant."
fr: « Je reviendrai vous chercher, Ferrant. »
pt: «Eu volto para te buscar, Ferrant.»
ru: «Я вернусь за вами, Ферран».
-> wake_promise

@c_wake_ask Player
en: Shake him gently. "What did you see at the lock?"
fr: Le secouer doucement. « Qu'avez-vous vu à l'écluse ? »
pt: Abaná-lo com cuidado. «O que é que viste na eclusa?»
ru: Осторожно встряхнуть его. «Что вы видели на шлюзе?»
-> wake_ask

@wake_promise Narrator
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: He is already asleep. You say it anyway, and then again, so that one of you will remember.
fr: Il dort déjà. Vous le dites quand même, puis encore une fois, pour que l'un de vous deux s'en souvienne.
pt: Já está a dormir. Dizes na mesma, e depois outra vez, para que um dos dois se lembre.
ru: Он уже спит. Ты всё равно говоришь это, а потом ещё раз — чтобы хоть кто-то из вас запомнил.
-> count_pim, office

@wake_ask Narrator
en: "The barge," he breathes. "Brings the empties back at two. Sister counts them on. Nobody counts them off." Then nothing more. His pulse under your fingers is slow as a tide clock.
fr: « La péniche, souffle-t-il. Elle ramène les vides à deux heures. La Sœur les compte à l'embarquement. Personne ne les compte au débarquement. » Puis plus rien. Son pouls sous vos doigts est lent comme une horloge à marées.
pt: «A barcaça», sussurra ele. «Traz os vazios de volta às duas. A Irmã conta-os à entrada. Ninguém os conta à saída.» Depois mais nada. O pulso dele debaixo dos teus dedos é lento como um relógio de marés.
ru: «Баржа, — выдыхает он. — Привозит пустых в два. Сестра считает, кого грузят. Кого выгружают — никто не считает». И больше ничего. Пульс под твоими пальцами медленный, как приливные часы.
-> count_pim, office

@office Narrator
bg: 8
en: At the end of the ward, a lamp in an office window. A young woman bent over a ledger, ink on her fingers: Mirel Cirren, clerk of the Court.
fr: Au bout de la salle, une lampe à la fenêtre d'un bureau. Une jeune femme penchée sur un registre, de l'encre sur les doigts : Mirel Cirren, greffière de la Cour.
pt: Ao fundo da enfermaria, um candeeiro na janela de um escritório. Uma jovem debruçada sobre um livro de contas, com tinta nos dedos: Mirel Cirren, escrivã do Tribunal.
ru: В конце палаты — лампа в окне конторы. Молодая женщина склонилась над гроссбухом, пальцы в чернилах: Мирель Киррен, писарь суда.

@mirel Mirel
en: You! You're not supposed to... Nobody is supposed to be in the ward at night. I only do the accounts. Linen, laudanum, coal. I only do the accounts.
fr: Vous ! Vous n'êtes pas censée... Personne n'est censé être dans la salle la nuit. Moi, je tiens seulement les comptes. Le linge, le laudanum, le charbon. Je tiens seulement les comptes.
pt: Tu! Não devias... Ninguém devia estar na enfermaria à noite. Eu só faço as contas. Roupa de cama, láudano, carvão. Eu só faço as contas.
ru: Ты! Тебе нельзя... Ночью в палате никого не должно быть. Я только веду счета. Бельё, лаудан, уголь. Я только веду счета.
-> c_m_show, c_m_accuse, c_m_use, c_m_gaze

@c_m_show Player
en: Take her hand and walk her down the rows. "Then count these."
fr: Lui prendre la main et la conduire entre les rangées. « Alors comptez ceux-là. »
pt: Pegar-lhe na mão e levá-la pelas filas. «Então conta estes.»
ru: Взять её за руку и провести между рядами. «Тогда посчитай вот это».
-> m_show

@c_m_accuse Player
en: "You keep the books of a slaughterhouse and call it linen."
fr: « Vous tenez les livres d'un abattoir et vous appelez ça du linge. »
pt: «Fazes as contas de um matadouro e chamas-lhe roupa de cama.»
ru: «Ты ведёшь книги бойни и называешь это бельём».
-> m_accuse

@c_m_use Player
en: "Say nothing of me, and I say nothing of you."
fr: « Ne dites rien sur moi, et je ne dirai rien sur vous. »
pt: «Não digas nada sobre mim, e eu não digo nada sobre ti.»
ru: «Ты молчишь обо мне, а я — о тебе».
-> m_use

@c_m_gaze Player
if: PlayerHasAbility("TallyingGaze")
discipline: yes
en: Tallying Gaze: what does the clerk want most?
fr: Regard comptable : que veut le plus la greffière ?
pt: Olhar contabilista: o que é que a escrivã mais quer?
ru: Счётный взгляд: чего больше всего хочет писарь?
-> m_gaze

@m_gaze Narrator
en: For somebody to tell her the pencil in the margin was not enough, and that it is not too late to use ink. You tell her exactly that.
fr: Que quelqu'un lui dise que le crayon dans la marge ne suffisait pas, et qu'il n'est pas trop tard pour passer à l'encre. Vous lui dites exactement cela.
pt: Que alguém lhe diga que o lápis na margem não chegava, e que ainda não é tarde para usar tinta. Dizes-lhe exatamente isso.
ru: Чтобы кто-нибудь сказал ей, что карандаша на полях было мало и что ещё не поздно взяться за чернила. Ты говоришь ей ровно это.
-> m_show

@m_show Mirel
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 2
en: I... There are nine more pints a night than the linen can explain. I noticed. I did notice. I wrote it in pencil in the margin. Oh, gods. I wrote it in pencil.
fr: Je... Il y a neuf pintes par nuit de plus que ce que le linge peut expliquer. Je l'avais remarqué. Si, je l'avais remarqué. Je l'ai écrit au crayon dans la marge. Oh, mon Dieu. Au crayon.
pt: Eu... Há nove pintas por noite a mais do que a roupa de cama explica. Eu reparei. Reparei, sim. Escrevi a lápis na margem. Ai, meu Deus. Escrevi a lápis.
ru: Я... Девять пинт за ночь, которых бельём не объяснишь. Я заметила. Правда заметила. Я записала это карандашом на полях. Боже. Карандашом.
-> m_show2

@m_show2 Mirel
en: What do I do? Tell me what I do. I have always been told what to do. It's much more efficient.
fr: Qu'est-ce que je fais ? Dites-moi ce que je fais. On m'a toujours dit quoi faire. C'est beaucoup plus efficace.
pt: O que é que eu faço? Diz-me o que faço. Sempre me disseram o que fazer. É muito mais eficiente.
ru: Что мне делать? Скажи, что мне делать. Мне всегда говорили, что делать. Так гораздо эффективнее.
-> c_m_stay, c_m_come

@c_m_stay Player
en: "Keep the books. Read them properly. Say nothing until you're sure."
fr: « Continuez à tenir les comptes. Lisez-les vraiment. Ne dites rien tant que vous n'êtes pas sûre. »
pt: «Continua a fazer as contas. Lê-as a sério. Não digas nada até teres a certeza.»
ru: «Продолжай вести книги. Читай их по-настоящему. Молчи, пока не будешь уверена».
-> m_stay

@c_m_come Player
en: "Walk out with me. Now. Tonight."
fr: « Partez avec moi. Maintenant. Cette nuit. »
pt: «Sai comigo. Agora. Esta noite.»
ru: «Уходи со мной. Сейчас. Этой ночью».
-> m_come

@m_stay Mirel
en: Quietly. I can do quietly. I've done nothing but quietly all my life. This time I'll just be quiet on purpose.
fr: Discrètement. Je sais faire, discrètement. Je ne fais que ça depuis toujours. Cette fois, je serai discrète exprès.
pt: Em silêncio. Sei fazer em silêncio. Não fiz outra coisa a vida inteira. Desta vez vou estar calada de propósito.
ru: Тихо. Тихо я умею. Всю жизнь только так и жила. На этот раз буду молчать нарочно.
-> leave

@m_come Mirel
en: I can't. If I vanish tonight, he'll know someone showed me, and he'll know who. I'll stay. I'll count. Go, before I lose my nerve and my place in the column.
fr: Je ne peux pas. Si je disparais cette nuit, il saura que quelqu'un m'a montré, et il saura qui. Je reste. Je compte. Partez, avant que je perde mon courage et ma place dans la colonne.
pt: Não posso. Se eu desaparecer esta noite, ele vai saber que alguém me mostrou, e vai saber quem. Fico. Vou contando. Vai, antes que eu perca a coragem e o lugar na coluna.
ru: Не могу. Если я исчезну этой ночью, он поймёт, что мне кто-то показал, и поймёт кто. Я останусь. Я буду считать. Иди, пока я не растеряла смелость и не сбилась со строки.
-> leave

@m_accuse Mirel
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] - 1
en: That isn't fair. That isn't... Get out. Get out before Sister Aubrine comes, or we'll both be in a bed.
fr: Ce n'est pas juste. Ce n'est pas... Sortez. Sortez avant que Sœur Aubrine n'arrive, ou nous finirons toutes les deux dans un lit.
pt: Isso não é justo. Isso não é... Sai daqui. Sai antes que a Irmã Aubrine venha, ou acabamos as duas numa cama.
ru: Это нечестно. Это не... Уходи. Уходи, пока не пришла сестра Обрина, иначе мы обе окажемся на койках.
-> m_accuse2

@m_accuse2 Narrator
en: She is crying, and furious, and still holding the pen. On your way to the door you see her strike a line through something in the ledger, hard enough to tear the page.
fr: Elle pleure, elle est furieuse, et elle tient toujours sa plume. En gagnant la porte, vous la voyez barrer quelque chose dans le registre, si fort qu'elle déchire la page.
pt: Está a chorar, furiosa, e ainda com a caneta na mão. A caminho da porta vês que risca uma coisa no livro, com tanta força que rasga a página.
ru: Она плачет, она в ярости и всё ещё держит перо. По пути к двери ты видишь, как она вычёркивает что-то в книге — так сильно, что рвёт страницу.
-> leave

@m_use Mirel
en: A trade. How very Gildar of you. Agreed. I haven't seen you. You haven't seen my pencil.
fr: Un marché. Comme c'est Gildar de votre part. D'accord. Je ne vous ai pas vue. Vous n'avez pas vu mon crayon.
pt: Uma troca. Que Gildar da tua parte. Combinado. Não te vi. Não viste o meu lápis.
ru: Сделка. Как это по-гилдарски. Договорились. Я тебя не видела. Ты не видела мой карандаш.
-> leave

@leave Aubrine
event: sfx:SFX_Door_01
en: Mirel, dear? Who are you talking to? Is somebody awake?
fr: Mirel, ma chérie ? À qui parlez-vous ? Quelqu'un est réveillé ?
pt: Mirel, querida? Com quem estás a falar? Há alguém acordado?
ru: Мирель, милая? С кем ты разговариваешь? Кто-то проснулся?
-> c_out_run, c_out_listen

@c_out_run Player
en: Out through the laundry, now.
fr: Sortir par la buanderie, tout de suite.
pt: Sair pela lavandaria, já.
ru: Через прачечную — немедленно.
-> out

@c_out_listen Player
max: 3
en: Stand behind the office door, and hear what Mirel tells her.
fr: Rester derrière la porte du bureau, et écouter ce que Mirel lui répond.
pt: Ficar atrás da porta do escritório e ouvir o que a Mirel lhe diz.
ru: Встать за дверью конторы и послушать, что Мирель ей ответит.
-> listen_mirel

@listen_mirel Mirel
en: To myself, Sister. The linen doesn't balance. It never balances.
fr: À moi-même, ma Sœur. Le linge ne tombe pas juste. Il ne tombe jamais juste.
pt: Para mim mesma, Irmã. A roupa branca não bate certo. Nunca bate certo.
ru: Сама с собой, Сестра. Бельё не сходится. Оно никогда не сходится.

@listen_aubrine Aubrine
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 1
en: It never does, dear. Don't you trouble the Provost with it. He has so much on his mind, and he does love a tidy page.
fr: Jamais, ma chérie. N'allez pas ennuyer le prévôt avec ça. Il a tant de soucis, et il aime tellement les pages bien tenues.
pt: Nunca bate, querida. Não vá incomodar o Preboste com isso. Ele tem tanta coisa na cabeça, e gosta tanto de uma página arrumada.
ru: Никогда не сходится, милая. Не беспокой этим Прево. У него столько забот, а он так любит аккуратные страницы.
-> out

@out Narrator
en: You are out through the laundry before the Sister's lamp reaches the ward. Behind you, forty heartbeats keep their slow time.
fr: Vous ressortez par la buanderie avant que la lampe de la Sœur n'atteigne la salle. Derrière vous, quarante cœurs battent leur lente mesure.
pt: Sais pela lavandaria antes de o candeeiro da Irmã chegar à enfermaria. Atrás de ti, quarenta corações mantêm o seu ritmo lento.
ru: Ты выскальзываешь через прачечную прежде, чем лампа сестры доходит до палаты. Позади сорок сердец отбивают свой медленный такт.
-> out_hungry, debrief

@out_hungry Narrator
if: Variable["PlayerHunger"] >= 4
en: At the last bed by the door, your hand is on the blanket before you notice, and the thin wrist under it. You take your hand back, one finger at a time.
fr: Au dernier lit près de la porte, votre main est sur la couverture avant que vous vous en rendiez compte, et sur le mince poignet dessous. Vous reprenez votre main, un doigt après l'autre.
pt: Na última cama junto à porta, a tua mão já está no cobertor antes de dares por isso, e no pulso fino lá debaixo. Retiras a mão, um dedo de cada vez.
ru: У последней койки возле двери твоя рука уже лежит на одеяле — и на тонком запястье под ним, — прежде чем ты это замечаешь. Ты убираешь руку, палец за пальцем.
-> debrief

@debrief Ilvar
bg: 1
en: You are paler than when you went in, which I would not have thought possible. Well?
fr: Vous êtes plus pâle qu'en entrant, ce que je n'aurais pas cru possible. Alors ?
pt: Estás mais pálida do que quando entraste, o que eu não julgava possível. Então?
ru: Ты бледнее, чем когда входила, а я думал, это невозможно. Ну?
-> debrief_ache, debrief_q

@debrief_ache Ilvar
if: Variable["PlayerHunger"] >= 4
en: And you are starving. I can see it from here; your eyes have gone to coins. Do not look at the cab horse. Do not look at the cabman either.
fr: Et vous êtes affamée. Je le vois d'ici ; vos yeux sont devenus deux pièces de monnaie. Ne regardez pas le cheval du fiacre. Ne regardez pas non plus le cocher.
pt: E estás esfomeada. Vejo-o daqui; os teus olhos viraram moedas. Não olhes para o cavalo do fiacre. Nem para o cocheiro.
ru: И ты голодна до смерти. Видно отсюда: глаза у тебя стали как монеты. Не смотри на извозчичью лошадь. И на извозчика не смотри.
-> c_deb_all, c_deb_mirel, c_deb_none

@debrief_q -
-> c_deb_all, c_deb_mirel, c_deb_none

@c_deb_all Player
en: "Forty beds. Nine of them from the Saltlock. The Chandlery eats there, Ilvar."
fr: « Quarante lits. Neuf viennent de l'Écluse du Sel. La Chandellerie mange là-bas, Ilvar. »
pt: «Quarenta camas. Nove da Eclusa do Sal. A Velaria come lá, Ilvar.»
ru: «Сорок коек. Девять — с Соляного шлюза. Свечная палата там кормится, Ильвар».
-> deb_all

@c_deb_mirel Player
en: "Mirel keeps the books. I don't think she knew."
fr: « C'est Mirel qui tient les comptes. Je ne crois pas qu'elle savait. »
pt: «É a Mirel que faz as contas. Acho que ela não sabia.»
ru: «Книги ведёт Мирель. Не думаю, что она знала».
-> deb_mirel

@c_deb_none Player
en: "Not now. Walk me home."
fr: « Pas maintenant. Raccompagnez-moi. »
pt: «Agora não. Leva-me a casa.»
ru: «Не сейчас. Проводи меня домой».
-> end

@deb_all Ilvar
en: I have eaten at Venn's table. Twice a month, for years, a cup brought up from "the cellars". I never asked which cellars. That is the kind of debt one does not write down.
fr: J'ai mangé à la table de Venn. Deux fois par mois, pendant des années, une coupe montée « des caves ». Je n'ai jamais demandé quelles caves. C'est le genre de dette qu'on n'écrit pas.
pt: Já comi à mesa do Venn. Duas vezes por mês, durante anos, um copo trazido «das caves». Nunca perguntei que caves. É o tipo de dívida que não se escreve.
ru: Я ел за столом Венна. Дважды в месяц, годами, — чаша, принесённая «из погребов». Я ни разу не спросил, из каких. Такие долги не записывают.
-> end

@deb_mirel Ilvar
en: No. She would not have. Venn raised her to add up columns and never to read the words beside them. If she has started reading, she is in more danger than you are.
fr: Non. Elle n'aurait pas su. Venn l'a élevée pour additionner les colonnes, jamais pour lire les mots d'à côté. Si elle s'est mise à lire, elle est en plus grand danger que vous.
pt: Não. Não saberia. O Venn criou-a para somar colunas e nunca ler as palavras ao lado. Se ela começou a ler, está em mais perigo do que tu.
ru: Нет. Не знала бы. Венн растил её складывать столбцы и никогда не читать слов рядом с ними. Если она начала читать, она в большей опасности, чем ты.
-> end
