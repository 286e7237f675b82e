conversation SQ5
# Nights 5-6, side. Inspector Quill of the Lantern Watch, in a tram shelter in the rain.

@shelter Narrator
bg: 10
event: ambient:Amb_Rain
en: A tram shelter by Greywater Station, rain drumming on the tin roof. The woman with the silver-nailed cane is already sitting there, as if she had an appointment.
fr: Un abri de tramway près de la gare de Greywater, la pluie qui tambourine sur le toit de tôle. La femme à la canne cloutée d'argent y est déjà assise, comme si elle avait rendez-vous.
pt: Um abrigo de elétrico junto à estação de Greywater, a chuva a tamborilar no telhado de zinco. A mulher da bengala cravejada de prata já lá está sentada, como se tivesse um encontro marcado.
ru: Трамвайный навес у вокзала Грейуотер, дождь барабанит по жестяной крыше. Женщина с тростью в серебряных гвоздях уже сидит там, будто у неё назначена встреча.

@quill Quill
en: Hesper Quill, Lantern Watch. Sit, please, I don't bite. Which is more than I can say for some. You look remarkably like a clerk who drowned at the Saltlock nine days ago.
fr: Hesper Quill, du Guet des Lanternes. Asseyez-vous, je vous en prie, je ne mords pas. Ce qui n'est pas le cas de tout le monde. Vous ressemblez remarquablement à une éclusière noyée à l'Écluse du Sel il y a neuf jours.
pt: Hesper Quill, da Guarda das Lanternas. Sente-se, por favor, não mordo. O que é mais do que posso dizer de alguns. É extraordinariamente parecida com uma escriturária que se afogou na Eclusa do Sal há nove dias.
ru: Геспер Квилл, Фонарный дозор. Присаживайтесь, прошу, я не кусаюсь. Чего не скажешь о некоторых. Вы удивительно похожи на конторщицу, утонувшую в Соляном шлюзе девять дней назад.
-> quill_seen, quill_unseen

@quill_seen Quill
if: Variable["WatchAlerted"] == true
en: And I saw you at the lock, you know. In my beam. You didn't blink. People blink.
fr: Et je vous ai vue à l'écluse, vous savez. Dans mon faisceau. Vous n'avez pas cligné des yeux. Les gens clignent des yeux.
pt: E eu vi-a na eclusa, sabe. No meu feixe. Não pestanejou. As pessoas pestanejam.
ru: И я видела вас у шлюза, знаете ли. В луче моего фонаря. Вы не моргнули. Люди моргают.
-> barge_news, bram_news, q_what

@quill_unseen Quill
en: Nobody has seen you, of course. Nobody ever sees anything in this city. That is what interests me.
fr: Personne ne vous a vue, bien sûr. Personne ne voit jamais rien dans cette ville. C'est justement ce qui m'intéresse.
pt: Ninguém a viu, claro. Nesta cidade ninguém vê nada. É isso mesmo que me interessa.
ru: Вас, разумеется, никто не видел. В этом городе никто никогда ничего не видит. Это меня и занимает.
-> barge_news, bram_news, q_what

@q_what Quill
en: My husband was a bargeman. He came home one spring morning white as paper, with a bandage on his wrist, and slept for a month, and then he didn't wake up. I have been keeping a notebook ever since. Shall I tell you what's in it?
fr: Mon mari était batelier. Il est rentré un matin de printemps, blanc comme un linge, un pansement au poignet, il a dormi un mois, et puis il ne s'est plus réveillé. Depuis, je tiens un carnet. Voulez-vous savoir ce qu'il contient ?
pt: O meu marido era barqueiro. Chegou a casa numa manhã de primavera, branco como papel, com um penso no pulso, dormiu um mês e depois não acordou. Desde então guardo um caderno. Quer que lhe diga o que lá está?
ru: Мой муж был барочником. Однажды весенним утром он пришёл домой белый как бумага, с повязкой на запястье, проспал месяц, а потом не проснулся. С тех пор я веду блокнот. Хотите, расскажу, что в нём?
-> c_q_yes, c_q_lamp, c_lie, c_tongue, c_truth, c_drift, c_feed

@c_q_yes Player
en: "Tell me."
fr: « Dites-moi. »
pt: «Diga.»
ru: «Расскажите».
-> q_notebook

@q_notebook Quill
en: Forty-one names from Tallow Row in two years. All of them treated free at the Mercy House. None of them buried by their families. And a word that keeps coming up in the pubs of the Narrows, whispered: "lampless". Your turn, clerk.
fr: Quarante et un noms de Tallow Row en deux ans. Tous soignés gratuitement à la Maison de la Miséricorde. Aucun enterré par sa famille. Et un mot qui revient sans cesse dans les bistrots des Étroits, à voix basse : « sans-lueur ». À vous, l'éclusière.
pt: Quarenta e um nomes de Tallow Row em dois anos. Todos tratados de graça na Casa da Misericórdia. Nenhum enterrado pela família. E uma palavra que não para de aparecer nas tabernas dos Estreitos, em sussurro: «sem-lume». A sua vez, escriturária.
ru: Сорок одно имя с Сального ряда за два года. Всех лечили бесплатно в Доме милосердия. Ни одного не похоронила семья. И слово, которое всё время всплывает в кабаках Теснин, шёпотом: «погасшие». Ваш ход, конторщица.
-> c_q_why, c_lie, c_tongue, c_truth, c_drift, c_feed

@c_lie Player
en: "I'm her cousin. We were often mistaken for each other."
fr: « Je suis sa cousine. On nous confondait souvent. »
pt: «Sou prima dela. Confundiam-nos muitas vezes.»
ru: «Я её кузина. Нас часто путали».
-> lie

@c_truth Player
max: 3
en: "I did drown. Something else is happening at the Mercy House. Look there."
fr: « Je me suis bien noyée. Il se passe autre chose à la Maison de la Miséricorde. Regardez de ce côté-là. »
pt: «Afoguei-me, sim. Está a acontecer outra coisa na Casa da Misericórdia. Olhe para lá.»
ru: «Я правда утонула. А в Доме милосердия творится другое. Смотрите туда».
-> truth

@c_drift Player
if: TeamExistAbility("Whisperdrift")
discipline: yes
en: Whisperdrift: become the rain, and leave her talking to an empty bench.
fr: Dérive du murmure : devenir la pluie, et la laisser parler à un banc vide.
pt: Deriva do sussurro: tornar-me chuva e deixá-la a falar para um banco vazio.
ru: Шёпот тумана: стать дождём и оставить её говорить с пустой скамейкой.
-> drift

@c_feed Player
min: 4
feed: yes
en: She is alone, and the street is empty, and you are so hungry.
fr: Elle est seule, la rue est vide, et vous avez tellement faim.
pt: Ela está sozinha, a rua está vazia, e tens tanta fome.
ru: Она одна, улица пуста, а ты так голодна.
-> feed

@lie Quill
do: SetBoolVariable("WatchAlerted", true)
event: trait:Deceitful
en: Her cousin. Of course. How lovely for the family. Good night, Miss... cousin. Do give the clerk my regards, wherever she is.
fr: Sa cousine. Bien sûr. Comme c'est charmant pour la famille. Bonne nuit, mademoiselle... la cousine. Transmettez mes amitiés à l'éclusière, où qu'elle soit.
pt: A prima. Claro. Que bom para a família. Boa noite, menina... prima. Dê cumprimentos meus à escriturária, onde quer que ela esteja.
ru: Кузина. Разумеется. Как мило для семьи. Доброй ночи, госпожа... кузина. Передайте привет конторщице, где бы она ни была.
-> lie2

@truth Quill
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
en: The Mercy House. The Provost's charity. Well, well. I have a drawer of missing-persons notes from Tallow Row that nobody wanted. Thank you, clerk. I shan't say where I heard it.
fr: La Maison de la Miséricorde. La charité du prévôt. Tiens, tiens. J'ai un tiroir plein d'avis de disparition de Tallow Row dont personne n'a voulu. Merci, l'éclusière. Je ne dirai pas d'où je le tiens.
pt: A Casa da Misericórdia. A caridade do Preboste. Ora, ora. Tenho uma gaveta cheia de participações de desaparecidos de Tallow Row que ninguém quis. Obrigada, escriturária. Não direi onde ouvi isto.
ru: Дом милосердия. Благотворительность прево. Так-так. У меня целый ящик заявлений о пропавших с Сального ряда, которые никому не были нужны. Спасибо, конторщица. Я не скажу, от кого это слышала.
-> truth_warn, card

@card Quill
en: Here is my card. If you ever need the Watch to look very hard at one place, and not at all at another, you know where I work. Mind the light, clerk. I know what it does to you. I've read about it.
fr: Voici ma carte. Si un jour vous avez besoin que le Guet regarde très attentivement un endroit, et pas du tout un autre, vous savez où je travaille. Méfiez-vous de la lumière, l'éclusière. Je sais ce qu'elle vous fait. Je l'ai lu.
pt: Aqui tem o meu cartão. Se algum dia precisar que a Guarda olhe com muita atenção para um sítio, e nada para outro, sabe onde trabalho. Cuidado com a luz, escriturária. Sei o que lhe faz. Li sobre isso.
ru: Вот моя визитка. Если когда-нибудь вам понадобится, чтобы Дозор очень пристально смотрел в одно место и совсем не смотрел в другое, вы знаете, где я служу. Берегитесь света, конторщица. Я знаю, что он с вами делает. Я читала об этом.
-> c_q_name, c_q_boat, c_q_bye

@drift Narrator
en: The rain thickens, and so do you. When it thins again, Hesper Quill is alone on the bench. She sighs, opens her notebook, and writes: "Again."
fr: La pluie s'épaissit, et vous avec elle. Quand elle s'éclaircit, Hesper Quill est seule sur le banc. Elle soupire, ouvre son carnet et écrit : « Encore. »
pt: A chuva adensa-se, e tu com ela. Quando aclara, Hesper Quill está sozinha no banco. Suspira, abre o caderno e escreve: «Outra vez.»
ru: Дождь густеет, а с ним и ты. Когда он редеет, Геспер Квилл одна на скамейке. Она вздыхает, открывает блокнот и пишет: «Опять».
-> drift2

@feed Narrator
bg: 10
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 3
do: SetBoolVariable("WatchAlerted", true)
event: sfx:SFX_Feed_01
en: The cane goes clattering into the gutter. Her light is sharp, like strong tea. When you come back to yourself she is slumped on the bench, alive, and her notebook is gone. You did not take it. Someone did.
fr: La canne tombe avec fracas dans le caniveau. Sa lueur est âpre, comme un thé trop fort. Quand vous revenez à vous, elle est affalée sur le banc, vivante, et son carnet a disparu. Vous ne l'avez pas pris. Quelqu'un l'a fait.
pt: A bengala cai com estrondo na sarjeta. O lume dela é forte, como chá carregado. Quando voltas a ti, ela está caída no banco, viva, e o caderno desapareceu. Não foste tu que o tiraste. Alguém tirou.
ru: Трость со звоном летит в канаву. Её свет терпкий, как крепкий чай. Когда ты приходишь в себя, она обмякла на скамейке — живая, а блокнота нет. Ты его не брала. Его взял кто-то другой.
-> feed2

@barge_news Quill
if: Variable["BargeSunk"] == true
en: And somebody sank a barge below the Saltlock the other night. No name on her bow. The divers went down for the cargo and found a hulk beside her full of hospital sheets. I have been sick twice since, and I was a nurse in the war.
fr: Et quelqu'un a coulé une péniche sous l'Écluse du Sel l'autre nuit. Pas de nom à la proue. Les scaphandriers sont descendus chercher la cargaison et ont trouvé à côté une carcasse pleine de draps d'hôpital. J'ai été malade deux fois depuis, et j'étais infirmière pendant la guerre.
pt: E alguém afundou uma barcaça abaixo da Eclusa do Sal na outra noite. Sem nome na proa. Os mergulhadores desceram para buscar a carga e encontraram ao lado um casco cheio de lençóis de hospital. Já vomitei duas vezes desde então, e fui enfermeira na guerra.
ru: А на днях кто-то потопил баржу ниже Соляного шлюза. Без названия на носу. Водолазы спустились за грузом и нашли рядом остов, набитый больничными простынями. С тех пор меня дважды тошнило, а я во время войны была сестрой милосердия.
-> q_what

@c_tongue Player
if: PlayerHasAbility("Rivertongue")
discipline: yes
en: Rivertongue: tell her the cousin story so well that she wants to believe it.
fr: Langue de rivière : lui raconter l'histoire de la cousine si bien qu'elle ait envie d'y croire.
pt: Língua de rio: contar-lhe a história da prima tão bem que ela queira acreditar.
ru: Речной язык: рассказать ей о кузине так, чтобы ей захотелось поверить.
-> tongue

@tongue Quill
event: trait:Deceitful
en: Cousins. From Harle, on the coast. And the scarf was a present from her. How extraordinary. I believe every word. I shall hate myself for it in the morning, but tonight I believe you. Good night, Miss Varo.
fr: Des cousines. De Harle, sur la côte. Et l'écharpe était un cadeau d'elle. Comme c'est extraordinaire. Je crois chaque mot. Je m'en voudrai demain matin, mais ce soir je vous crois. Bonne nuit, mademoiselle Varo.
pt: Primas. De Harle, na costa. E o cachecol foi prenda dela. Que extraordinário. Acredito em cada palavra. Amanhã de manhã vou odiar-me por isso, mas esta noite acredito em si. Boa noite, menina Varo.
ru: Кузины. Из Харла, с побережья. И шарф — её подарок. Поразительно. Я верю каждому слову. Утром я себя за это возненавижу, но сегодня я вам верю. Доброй ночи, госпожа Варо.
-> end

@c_q_name Player
en: "What was your husband's name?"
fr: « Comment s'appelait votre mari ? »
pt: «Como se chamava o seu marido?»
ru: «Как звали вашего мужа?»
-> q_name

@c_q_boat Player
if: Variable["LoyaltyBolundCompanion"] >= 1
en: "If you ever need a boat to carry the sick out of Tallow Row, there's a green barge in the Narrows."
fr: « Si un jour il vous faut un bateau pour sortir les malades de Tallow Row, il y a une péniche verte aux Étroits. »
pt: «Se algum dia precisar de um barco para tirar os doentes de Tallow Row, há uma barcaça verde nos Estreitos.»
ru: «Если вам когда-нибудь понадобится лодка, чтобы вывезти больных с Сального ряда, в Теснинах есть зелёная баржа».
-> q_boat

@c_q_bye Player
en: "Good night, Inspector. Mind the light yourself."
fr: « Bonne nuit, inspectrice. Méfiez-vous de la lumière, vous aussi. »
pt: «Boa noite, inspetora. Cuidado com a luz, também.»
ru: «Доброй ночи, инспектор. Вы тоже берегитесь света».
-> q_bye

@q_name Quill
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: Tobias. Nobody asks. They ask what he died of, and whether there was a pension. Tobias Quill, who sang in the bath and could not cook an egg. Thank you, clerk. I shall put that in the notebook too, on the first page, where it belongs.
fr: Tobias. Personne ne le demande. On demande de quoi il est mort, et s'il y avait une pension. Tobias Quill, qui chantait dans son bain et ne savait pas cuire un œuf. Merci, l'éclusière. Je l'écrirai aussi dans le carnet, à la première page, là où est sa place.
pt: Tobias. Ninguém pergunta. Perguntam de que morreu, e se havia pensão. Tobias Quill, que cantava no banho e não sabia cozer um ovo. Obrigada, escriturária. Também vou pôr isso no caderno, na primeira página, que é onde deve estar.
ru: Тобиас. Никто не спрашивает. Спрашивают, от чего он умер и была ли пенсия. Тобиас Квилл, который пел в ванне и не умел сварить яйцо. Спасибо, конторщица. Я запишу и это в блокнот, на первую страницу, где ему и место.
-> mirel_shelter, sq5_end

@q_boat Quill
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
en: A green barge in the Narrows, where the Watch does not go. I didn't hear that, and I shall remember it all my life. Go on, clerk, before I start asking who steers her.
fr: Une péniche verte aux Étroits, là où le Guet ne va pas. Je n'ai rien entendu, et je m'en souviendrai toute ma vie. Filez, l'éclusière, avant que je ne demande qui la pilote.
pt: Uma barcaça verde nos Estreitos, onde a Guarda não vai. Não ouvi nada, e vou lembrar-me disto a vida inteira. Vá, escriturária, antes que eu comece a perguntar quem a governa.
ru: Зелёная баржа в Теснинах, куда Дозор не суётся. Я этого не слышала и буду помнить всю жизнь. Ступайте, конторщица, пока я не начала спрашивать, кто её водит.
-> mirel_shelter, sq5_end

@q_bye Quill
en: I always do. I carry a lamp even at noon; my colleagues think I'm mad. Good night, clerk. The tram's due, and I'd rather you weren't standing in its headlamp when it comes.
fr: Je m'en méfie toujours. J'ai une lampe même à midi ; mes collègues me croient folle. Bonne nuit, l'éclusière. Le tram arrive, et je préférerais que vous ne soyez pas dans la lumière de son phare.
pt: Tenho sempre. Ando com uma lanterna até ao meio-dia; os colegas acham que sou doida. Boa noite, escriturária. O elétrico está a chegar, e preferia que não estivesse na luz do farol dele quando vier.
ru: Я всегда берегусь. Я ношу фонарь даже в полдень, коллеги считают меня сумасшедшей. Доброй ночи, конторщица. Сейчас подойдёт трамвай, и я бы предпочла, чтобы вы не стояли в свете его фары.
-> mirel_shelter, sq5_end

@feed2 Narrator
en: At the end of the platform a hooded figure is hurrying away towards the tram lines, with a notebook under his arm. One of the Provost's tapers. He must have been following her for days.
fr: Au bout du quai, une silhouette encapuchonnée s'éloigne en hâte vers les voies du tram, un carnet sous le bras. Un des serviteurs du prévôt. Il devait la suivre depuis des jours.
pt: Ao fundo do cais, um vulto encapuzado afasta-se à pressa em direção às linhas do elétrico, com um caderno debaixo do braço. Um dos servos do Preboste. Devia andar a segui-la há dias.
ru: В конце платформы фигура в капюшоне торопливо уходит к трамвайным путям с блокнотом под мышкой. Один из слуг прево. Должно быть, он следил за ней не первый день.
-> c_chase, c_let_go

@c_chase Player
en: Go after him and take the notebook back.
fr: Le poursuivre et reprendre le carnet.
pt: Ir atrás dele e recuperar o caderno.
ru: Догнать его и отобрать блокнот.
-> chase

@c_let_go Player
en: Let him go. The notebook is not your business.
fr: Le laisser partir. Le carnet ne vous regarde pas.
pt: Deixá-lo ir. O caderno não é assunto meu.
ru: Отпустить его. Блокнот — не твоё дело.
-> let_go

@chase Narrator
do: Variable["Roll"] = math.random(1, 100)
en: He hears you and runs. Across the tracks, under the footbridge, into the freight yard where the rain runs black with coal.
fr: Il vous entend et se met à courir. À travers les voies, sous la passerelle, jusque dans la gare de marchandises où la pluie coule noire de charbon.
pt: Ele ouve-te e corre. Atravessa as linhas, passa por baixo da ponte pedonal, entra no parque de mercadorias onde a chuva escorre preta de carvão.
ru: Он слышит тебя и бежит. Через пути, под пешеходный мост, на товарный двор, где дождь стекает чёрным от угля.
-> chase_ok, chase_bad

@chase_ok Narrator
if: Variable["Roll"] > 45
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: You catch him between two coal wagons. He drops the notebook and runs on without it. You walk back through the rain and tuck it into the inspector's coat while she sleeps. It is the strangest apology you have ever made.
fr: Vous le rattrapez entre deux wagons de charbon. Il lâche le carnet et s'enfuit sans lui. Vous revenez sous la pluie et le glissez dans le manteau de l'inspectrice pendant qu'elle dort. C'est la plus étrange excuse que vous ayez jamais présentée.
pt: Apanha-lo entre dois vagões de carvão. Ele deixa cair o caderno e continua a correr sem ele. Voltas à chuva e enfias o caderno no casaco da inspetora enquanto ela dorme. É o pedido de desculpa mais estranho que já fizeste.
ru: Ты настигаешь его между двумя угольными вагонами. Он роняет блокнот и бежит дальше без него. Ты возвращаешься под дождём и засовываешь блокнот в пальто инспектора, пока она спит. Это самое странное извинение в твоей жизни.
-> end

@chase_bad Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
en: A freight train comes through the yard between you, wagon after wagon, and when it has gone, so has he. By dawn the notebook will be on the Provost's desk, and forty-one names with it.
fr: Un train de marchandises traverse la gare entre vous, wagon après wagon, et quand il est passé, l'homme a disparu. À l'aube, le carnet sera sur le bureau du prévôt, et quarante et un noms avec lui.
pt: Um comboio de mercadorias atravessa o parque entre os dois, vagão atrás de vagão, e quando passa, ele também desapareceu. De madrugada o caderno estará na secretária do Preboste, e quarenta e um nomes com ele.
ru: Между вами проходит товарный поезд, вагон за вагоном, а когда он проходит, исчезает и слуга. К рассвету блокнот будет лежать на столе у прево, а с ним и сорок одно имя.
-> end

@let_go Narrator
en: You let him go. The inspector will wake up cold on a tram bench with a bandage she did not tie, and no notebook, and no memory of why she is crying.
fr: Vous le laissez partir. L'inspectrice se réveillera transie sur un banc de tram, avec un pansement qu'elle n'a pas noué, sans carnet, et sans savoir pourquoi elle pleure.
pt: Deixa-lo ir. A inspetora vai acordar gelada num banco de elétrico, com um penso que não pôs, sem caderno, e sem saber porque está a chorar.
ru: Ты его отпускаешь. Инспектор очнётся замёрзшей на трамвайной скамейке, с повязкой, которую не завязывала, без блокнота и не понимая, почему плачет.
-> end

@c_q_why Player
en: "Why are you telling me any of this?"
fr: « Pourquoi me racontez-vous tout ça ? »
pt: «Porque é que me está a contar isto?»
ru: «Зачем вы мне всё это рассказываете?»
-> q_why

@q_why Quill
en: Because you are the first thing in two years that fits the hole in my notebook exactly. And because you sat down. The guilty never sit down, clerk. They stand, so they can run. Your turn.
fr: Parce que vous êtes la première chose en deux ans qui comble exactement le trou de mon carnet. Et parce que vous vous êtes assise. Les coupables ne s'assoient jamais, l'éclusière. Ils restent debout, pour pouvoir courir. À vous.
pt: Porque é a primeira coisa em dois anos que encaixa direitinha no buraco do meu caderno. E porque se sentou. Os culpados nunca se sentam, escriturária. Ficam de pé, para poderem fugir. A sua vez.
ru: Потому что вы первое за два года, что в точности заполняет дыру в моём блокноте. И потому что вы сели. Виноватые никогда не садятся, конторщица. Они стоят, чтобы можно было бежать. Ваш ход.
-> c_lie, c_tongue, c_truth, c_drift, c_feed

@drift2 Quill
en: Tobias used to do that, you know. Leave in the middle of a sentence. I never got used to it either. Good night, clerk, wherever you are. Mind the light.
fr: Tobias faisait ça aussi, vous savez. Partir au milieu d'une phrase. Je ne m'y suis jamais habituée non plus. Bonne nuit, l'éclusière, où que vous soyez. Méfiez-vous de la lumière.
pt: O Tobias também fazia isso, sabe. Ir-se embora a meio de uma frase. Também nunca me habituei. Boa noite, escriturária, esteja onde estiver. Cuidado com a luz.
ru: Тобиас тоже так делал, знаете. Уходил на полуслове. Я к этому так и не привыкла. Доброй ночи, конторщица, где бы вы ни были. Берегитесь света.
-> end

@c_q_lamp Player
en: "You want to shine that lantern in my eyes. Go on, then."
fr: « Vous voulez me braquer cette lanterne dans les yeux. Allez-y. »
pt: «Quer apontar-me essa lanterna aos olhos. Força.»
ru: «Вы хотите посветить этим фонарём мне в глаза. Ну давайте».
-> q_lamp

@q_lamp Narrator
do: Variable["Roll"] = math.random(1, 100)
en: She unhoods the bull's-eye and holds it a hand's breadth from your face. It is only a lamp. It burns like a hot penny laid on each eye.
fr: Elle découvre sa lanterne sourde et la tient à une main de votre visage. Ce n'est qu'une lampe. Elle brûle comme une pièce chaude posée sur chaque œil.
pt: Ela destapa a lanterna de olho de boi e segura-a a um palmo da tua cara. É só uma lanterna. Queima como uma moeda quente pousada em cada olho.
ru: Она открывает заслонку фонаря и держит его в ладони от твоего лица. Это всего лишь фонарь. Он жжёт, будто на каждый глаз положили горячую монету.
-> lamp_pass, lamp_fail

@lamp_pass Quill
if: Variable["Roll"] > 45 or PlayerHasAbility("Stonepatience")
en: Your pupils moved. Slowly, but they moved. Whatever you are, you are not a corpse with a grudge. That changes my notebook. Sit back down; I think we should talk properly.
fr: Vos pupilles ont bougé. Lentement, mais elles ont bougé. Quoi que vous soyez, vous n'êtes pas un cadavre rancunier. Ça change mon carnet. Rasseyez-vous ; je crois qu'il faut qu'on parle sérieusement.
pt: As suas pupilas mexeram-se. Devagar, mas mexeram-se. Seja o que for, não é um cadáver com uma vingança. Isso muda o meu caderno. Sente-se outra vez; acho que devíamos falar a sério.
ru: Зрачки сдвинулись. Медленно, но сдвинулись. Кем бы вы ни были, вы не мертвец с обидой. Это меняет мой блокнот. Садитесь обратно; думаю, нам стоит поговорить всерьёз.
-> c_q_yes, c_lie, c_tongue, c_truth, c_drift, c_feed

@lamp_fail Quill
do: SetBoolVariable("WatchAlerted", true)
en: They didn't move. Not at all. You didn't even squint. I have seen that once before, on a slab at the harbour mortuary. Well. Thank you for your honesty, clerk, of a kind.
fr: Elles n'ont pas bougé. Pas du tout. Vous n'avez même pas plissé les yeux. Je n'ai vu ça qu'une fois, sur une table de la morgue du port. Eh bien. Merci de votre franchise, l'éclusière, à sa manière.
pt: Não se mexeram. Nada. Nem sequer semicerrou os olhos. Só vi isso uma vez, numa mesa da morgue do porto. Bem. Obrigada pela sua franqueza, escriturária, à sua maneira.
ru: Не сдвинулись. Совсем. Вы даже не прищурились. Я видела такое лишь однажды — на столе в портовом морге. Что ж. Спасибо за откровенность, конторщица, своего рода.
-> c_q_yes, c_lie, c_tongue, c_truth, c_drift, c_feed

@bram_news Quill
if: Variable["BramConfessed"] == true
en: And a bargeman named Bram has been sleeping on the bench outside my office for two nights, waiting to make a statement nobody else will take. He keeps saying a drowned clerk told him to be brave. I assumed he was drunk. I am revising that.
fr: Et un batelier nommé Bram dort depuis deux nuits sur le banc devant mon bureau, à attendre de faire une déposition que personne d'autre ne veut prendre. Il répète qu'une éclusière noyée lui a dit d'être courageux. J'ai cru qu'il était ivre. Je révise mon jugement.
pt: E um barqueiro chamado Bram anda há duas noites a dormir no banco à porta do meu gabinete, à espera de fazer um depoimento que mais ninguém quer ouvir. Não para de dizer que uma escriturária afogada lhe disse para ter coragem. Julguei que estava bêbado. Estou a rever essa opinião.
ru: А барочник по имени Брам уже две ночи спит на скамье у моего кабинета: ждёт, чтобы дать показания, которые больше никто не хочет принимать. Всё твердит, что утонувшая конторщица велела ему быть смелым. Я решила, что он пьян. Теперь пересматриваю.
-> q_what

@mirel_shelter Mirel
if: Variable["LoyaltyCirrenCompanion"] >= 2
en: Don't look round. I'm in the next shelter, pretending to wait for the last tram. I was never here. "Subject consulted the mortal authorities." That is the most dangerous sentence I have ever written, {name}, and I have written it very neatly.
fr: Ne vous retournez pas. Je suis dans l'abri d'à côté, à faire semblant d'attendre le dernier tram. Je n'ai jamais été là. « Le sujet a consulté les autorités mortelles. » C'est la phrase la plus dangereuse que j'aie jamais écrite, {name}, et je l'ai écrite très proprement.
pt: Não olhes. Estou no abrigo ao lado, a fingir que espero o último elétrico. Nunca estive aqui. «A visada consultou as autoridades mortais.» É a frase mais perigosa que já escrevi, {name}, e escrevi-a com muito cuidado.
ru: Не оборачивайся. Я под соседним навесом, делаю вид, что жду последний трамвай. Меня здесь не было. «Субъект обратилась к властям смертных». Это самая опасная фраза, которую я когда-либо писала, {name}, и написала я её очень аккуратно.
-> end

@sq5_end -
-> end

@truth_warn Quill
if: Variable["WatchAlerted"] == true
en: I should tell you, in fairness: I am not the only one at Greywater who has your description. My superintendent has it too, and he is a great deal less curious and a great deal more thorough than I am.
fr: Je vous dois la vérité : je ne suis pas la seule à Greywater à avoir votre signalement. Mon commissaire l'a aussi, et il est bien moins curieux et bien plus méticuleux que moi.
pt: Devo dizer-lhe, por lealdade: não sou a única em Greywater com a sua descrição. O meu superintendente também a tem, e é muito menos curioso e muito mais minucioso do que eu.
ru: Скажу вам честно: не у меня одной в Грейуотере есть ваши приметы. Они есть и у моего суперинтенданта, а он гораздо менее любопытен и гораздо более дотошен, чем я.
-> card

@lie2 Narrator
en: When you get back to the cellar before dawn, there is a card pushed under Ilvar's door. "For the cousin," it says, in a neat inspector's hand. She knows where you sleep.
fr: Quand vous regagnez la cave avant l'aube, une carte a été glissée sous la porte d'Ilvar. « Pour la cousine », dit-elle, d'une écriture soignée d'inspectrice. Elle sait où vous dormez.
pt: Quando voltas à cave antes da madrugada, há um cartão enfiado por baixo da porta do Ilvar. «Para a prima», diz, numa letra cuidada de inspetora. Ela sabe onde dormes.
ru: Когда ты возвращаешься в подвал до рассвета, под дверью Ильвара лежит визитка. «Для кузины», — написано аккуратным инспекторским почерком. Она знает, где ты спишь.
-> end
