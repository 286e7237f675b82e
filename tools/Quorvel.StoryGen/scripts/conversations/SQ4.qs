conversation SQ4
# Nights 4-6, side. Ilvar collects from the bellfounder Amos Tarrow.

@foundry Narrator
bg: 9
en: The Bellfoundry Quarter. Amos Tarrow's workshop is warm as a mouth: a furnace banked for the night, a half-cast bell, two apprentices asleep on sacks.
fr: Le quartier des Fondeurs. L'atelier d'Amos Tarrow est chaud comme une bouche : un four couvert pour la nuit, une cloche à moitié coulée, deux apprentis endormis sur des sacs.
pt: O Bairro das Fundições. A oficina de Amos Tarrow é quente como uma boca: um forno abafado para a noite, um sino meio fundido, dois aprendizes a dormir em cima de sacos.
ru: Квартал литейщиков. В мастерской Амоса Тэрроу тепло, как во рту: печь, притушенная на ночь, недолитый колокол, двое подмастерьев спят на мешках.

@tarrow Tarrow
en: I know what I signed, Mister Arvex. A pint a month for the loan that saved the foundry. But I'm sixty-one and I've nothing left to give. Take the bell. Take the tools.
fr: Je sais ce que j'ai signé, monsieur Arvex. Une pinte par mois pour le prêt qui a sauvé la fonderie. Mais j'ai soixante et un ans et il ne me reste rien à donner. Prenez la cloche. Prenez les outils.
pt: Sei o que assinei, senhor Arvex. Uma pinta por mês pelo empréstimo que salvou a fundição. Mas tenho sessenta e um anos e já não tenho nada para dar. Leve o sino. Leve as ferramentas.
ru: Я знаю, что подписал, господин Арвекс. Пинта в месяц за ссуду, что спасла литейную. Но мне шестьдесят один, и мне больше нечего отдать. Возьмите колокол. Возьмите инструменты.

@ilvar Ilvar
en: The Eskel do not take bells. A debt is paid in what was promised, or it is paid by someone else. Your apprentices are young.
fr: Les Eskel ne prennent pas de cloches. Une dette se paie avec ce qui a été promis, ou c'est quelqu'un d'autre qui la paie. Vos apprentis sont jeunes.
pt: Os Eskel não aceitam sinos. Uma dívida paga-se com o que foi prometido, ou outra pessoa a paga. Os seus aprendizes são novos.
ru: Эскелы не берут колоколов. Долг платят тем, что было обещано, или его платит кто-то другой. Ваши подмастерья молоды.

@boy Narrator
en: On the sacks, the younger apprentice has woken. He is watching Ilvar with his fist pressed against his mouth, the way children watch a dog they have been told does not bite.
fr: Sur les sacs, le plus jeune des apprentis s'est réveillé. Il regarde Ilvar, le poing contre la bouche, comme les enfants regardent un chien dont on leur a dit qu'il ne mord pas.
pt: Em cima dos sacos, o aprendiz mais novo acordou. Está a olhar para o Ilvar com o punho encostado à boca, como as crianças olham para um cão que lhes disseram que não morde.
ru: На мешках проснулся младший подмастерье. Он смотрит на Ильвара, прижав кулак ко рту, — так дети смотрят на собаку, про которую им сказали, что она не кусается.
-> c_offer, c_sight, c_argue, c_let, c_old, c_drift

@c_offer Player
en: "Take it from me instead, Ilvar. Count it against my keep."
fr: « Prenez-la sur moi, Ilvar. Comptez-la sur ma pension. »
pt: «Tira-o de mim, Ilvar. Desconta no meu sustento.»
ru: «Возьми с меня, Ильвар. Запиши на мой счёт».
-> offer

@c_sight Player
if: AllyHasAbility(1, "Hollowsight") or PlayerHasAbility("Hollowsight")
discipline: yes
en: Look at the debt itself. Who else is written into it?
fr: Regarder la dette elle-même. Qui d'autre y est inscrit ?
pt: Olhar para a própria dívida. Quem mais está escrito nela?
ru: Взглянуть на сам долг. Кто ещё в него вписан?
-> sight

@c_argue Player
max: 3
en: "The loan saved a foundry that casts the city's bells. Let him pay in bells for the Chandlery."
fr: « Le prêt a sauvé une fonderie qui coule les cloches de la ville. Qu'il paie en cloches pour la Chandellerie. »
pt: «O empréstimo salvou uma fundição que faz os sinos da cidade. Que pague em sinos para a Velaria.»
ru: «Ссуда спасла литейную, что льёт колокола для всего города. Пусть платит колоколами для Свечной палаты».
-> argue

@c_let Player
min: 3
feed: yes
en: Say nothing, and share what Ilvar takes.
fr: Ne rien dire, et partager ce qu'Ilvar prendra.
pt: Não dizer nada, e partilhar o que o Ilvar tirar.
ru: Промолчать и разделить то, что возьмёт Ильвар.
-> let

@offer Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
do: SetBoolVariable("TarrowSpared", true)
en: A wick paying a lamp's debt with her own thin light. I have never written that in a ledger. Very well. Your wrist. This will make you hungry.
fr: Une mèche qui paie la dette d'une lampe avec sa maigre lueur. Je n'ai jamais écrit ça dans un registre. Très bien. Votre poignet. Vous allez avoir faim.
pt: Um pavio a pagar a dívida de uma lâmpada com o seu próprio lume fraco. Nunca escrevi isto num livro. Muito bem. O teu pulso. Isto vai dar-te fome.
ru: Фитиль платит долг лампы своим скудным светом. Такого я ещё не записывал. Хорошо. Запястье. Ты проголодаешься.
-> thanks

@sight Narrator
en: The debt glows cold around Tarrow, and a thread of it runs out of the door, uphill, towards Candle Hill. The loan was never Ilvar's. Ilvar only collects. The lender is the Provost.
fr: La dette luit froidement autour de Tarrow, et un fil en part par la porte, vers le haut, vers la colline des Chandelles. Le prêt n'a jamais été celui d'Ilvar. Ilvar ne fait que recouvrer. Le prêteur, c'est le prévôt.
pt: A dívida brilha fria à volta de Tarrow, e um fio dela sai pela porta, monte acima, em direção ao Monte das Velas. O empréstimo nunca foi de Ilvar. Ilvar só cobra. O credor é o Preboste.
ru: Долг холодно светится вокруг Тэрроу, и от него за дверь тянется нить — вверх, к Свечному холму. Ссуда никогда не была Ильваровой. Ильвар лишь взыскивает. Заимодавец — прево.
-> sight2

@sight2 Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
do: SetBoolVariable("TarrowSpared", true)
en: You see well, for a wick. Yes. I collect for Venn, as I have for thirty years. Tonight I shall write "paid" and let him wonder. Go to bed, Mister Tarrow.
fr: Vous voyez bien, pour une mèche. Oui. Je recouvre pour Venn, depuis trente ans. Ce soir, j'écrirai « payé » et je le laisserai se poser des questions. Allez vous coucher, monsieur Tarrow.
pt: Vês bem, para um pavio. Sim. Cobro para o Venn, há trinta anos. Esta noite vou escrever «pago» e deixá-lo a pensar. Vá deitar-se, senhor Tarrow.
ru: Для фитиля ты хорошо видишь. Да. Я взыскиваю для Венна, уже тридцать лет. Сегодня я напишу «уплачено» — и пусть ломает голову. Ступайте спать, господин Тэрроу.
-> thanks

@argue Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
do: SetBoolVariable("TarrowSpared", true)
en: A debt turned into a contract. The Gildar would be proud of you, and that is not a compliment. But it holds. One bell a year, Mister Tarrow, for the hall on Candle Hill.
fr: Une dette changée en contrat. Les Gildar seraient fiers de vous, et ce n'est pas un compliment. Mais ça tient. Une cloche par an, monsieur Tarrow, pour la salle de la colline des Chandelles.
pt: Uma dívida transformada em contrato. Os Gildar teriam orgulho em ti, e isso não é um elogio. Mas aguenta-se. Um sino por ano, senhor Tarrow, para a sala do Monte das Velas.
ru: Долг, превращённый в договор. Гилдары бы тобой гордились, и это не комплимент. Но это держится. Один колокол в год, господин Тэрроу, для зала на Свечном холме.
-> thanks

@thanks Tarrow
en: I don't know what you are, miss, and I shan't ask. But there's a bell on that floor with no name cast on it yet. When it's done, it'll ring for you.
fr: Je ne sais pas ce que vous êtes, mademoiselle, et je ne le demanderai pas. Mais il y a par terre une cloche qui n'a pas encore de nom. Quand elle sera finie, elle sonnera pour vous.
pt: Não sei o que a menina é, e não vou perguntar. Mas está ali no chão um sino que ainda não tem nome. Quando estiver pronto, vai tocar por si.
ru: Не знаю, кто вы такая, госпожа, и спрашивать не стану. Но вон на полу колокол, на котором ещё не отлито имя. Когда он будет готов, он будет звонить по вам.
-> tarrow_fire, walk

@let Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 1
event: sfx:SFX_Feed_01
en: Ilvar takes the pint from the older apprentice, neatly, into a glass. He offers you half without looking at you. You drink it. Neither of you speaks on the way home.
fr: Ilvar prend la pinte au plus âgé des apprentis, proprement, dans un verre. Il vous en offre la moitié sans vous regarder. Vous la buvez. Ni l'un ni l'autre ne parle sur le chemin du retour.
pt: O Ilvar tira a pinta ao aprendiz mais velho, com cuidado, para um copo. Oferece-te metade sem olhar para ti. Bebes. Nenhum dos dois fala no caminho de volta.
ru: Ильвар аккуратно сцеживает пинту у старшего подмастерья в стакан. Не глядя на тебя, предлагает половину. Ты пьёшь. По дороге домой вы оба молчите.
-> let2

@c_old Player
min: 4
feed: yes
en: The old man's heart is as loud as his furnace, and it is right there.
fr: Le cœur du vieil homme bat aussi fort que son four, et il est juste là.
pt: O coração do velho bate tão alto como o forno dele, e está mesmo ali.
ru: Сердце старика гудит громче его печи, и оно совсем рядом.
-> old

@old Narrator
bg: 9
do: Variable["Roll"] = math.random(1, 100)
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
event: sfx:SFX_Feed_01
en: You have him by the collar before anyone moves. His light is hot and smoky and tastes of bronze, and somewhere far away a boy is screaming.
fr: Vous le tenez par le col avant que quiconque ait bougé. Sa lueur est brûlante, enfumée, elle a un goût de bronze, et quelque part, très loin, un garçon hurle.
pt: Agarras-lhe o colarinho antes que alguém se mexa. O lume dele é quente e fumarento e sabe a bronze, e algures, muito longe, um rapaz está a gritar.
ru: Ты хватаешь его за воротник прежде, чем кто-нибудь успевает шевельнуться. Его свет горячий, дымный, с привкусом бронзы, а где-то далеко-далеко кричит мальчишка.
-> old_stop, old_dead

@old_stop Ilvar
if: Variable["Roll"] > 40 or Variable["LoyaltyArvexCompanion"] >= 2
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 1
do: SetBoolVariable("TarrowSpared", true)
en: Enough. Enough, I said. Let go of him, wick. There. He is breathing. The debt is his, not his life. Go and stand in the yard until you can count to a hundred without thinking of him.
fr: Assez. Assez, j'ai dit. Lâchez-le, la mèche. Là. Il respire. La dette est à lui, pas sa vie. Allez dans la cour, et restez-y jusqu'à pouvoir compter jusqu'à cent sans penser à lui.
pt: Chega. Chega, disse eu. Larga-o, pavio. Pronto. Está a respirar. A dívida é dele, não a vida. Vai para o pátio e fica lá até conseguires contar até cem sem pensar nele.
ru: Хватит. Я сказал, хватит. Отпусти его, фитиль. Вот так. Он дышит. Долг — его, а не его жизнь. Иди во двор и стой там, пока не сможешь досчитать до ста, не думая о нём.
-> end

@old_dead Narrator
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 2
event: trait:Unscrupulous
en: Ilvar pulls you off too late. Amos Tarrow lies by his half-cast bell with his eyes open. The apprentices are gone, out into the night, and they will tell everyone in the Bellfoundry Quarter what came for their master.
fr: Ilvar vous arrache à lui trop tard. Amos Tarrow gît près de sa cloche à moitié coulée, les yeux ouverts. Les apprentis se sont enfuis dans la nuit, et ils raconteront à tout le quartier des Fondeurs ce qui est venu chercher leur maître.
pt: O Ilvar arranca-te de cima dele tarde de mais. Amos Tarrow está caído ao pé do sino meio fundido, de olhos abertos. Os aprendizes fugiram noite fora e vão contar a todo o Bairro das Fundições o que veio buscar o mestre deles.
ru: Ильвар оттаскивает тебя слишком поздно. Амос Тэрроу лежит у недолитого колокола с открытыми глазами. Подмастерья убежали в ночь, и они расскажут всему кварталу литейщиков, что пришло за их хозяином.

@old_dead2 Ilvar
en: I shall write "paid". It is the truth, in its way. Walk ahead of me, wick. I do not want to look at you until the grey sleep.
fr: J'écrirai « payé ». C'est la vérité, à sa manière. Marchez devant moi, la mèche. Je ne veux pas vous regarder avant le sommeil gris.
pt: Vou escrever «pago». É verdade, à sua maneira. Vai à minha frente, pavio. Não quero olhar para ti até ao sono cinzento.
ru: Я напишу «уплачено». По-своему это правда. Иди впереди, фитиль. Я не хочу смотреть на тебя до самого серого сна.
-> end

@let2 Ilvar
en: In the ledger I shall write: "paid in full, by two". You will get used to it, wick. Everybody does. That is what I am afraid of.
fr: Dans le registre, j'écrirai : « payé en totalité, par deux ». Vous vous y habituerez, la mèche. Tout le monde s'y habitue. C'est bien ce qui me fait peur.
pt: No livro vou escrever: «pago por inteiro, a dois». Vais habituar-te, pavio. Toda a gente se habitua. É disso que tenho medo.
ru: В гроссбухе я запишу: «уплачено полностью, вдвоём». Ты привыкнешь, фитиль. Все привыкают. Этого я и боюсь.
-> end

@walk Narrator
en: Outside, the foundry chimneys are cooling in the fog. Ilvar walks beside you with the ledger under his arm, and for once he does not walk a step ahead.
fr: Dehors, les cheminées des fonderies refroidissent dans le brouillard. Ilvar marche à côté de vous, le registre sous le bras, et pour une fois il ne marche pas un pas devant.
pt: Lá fora, as chaminés das fundições arrefecem no nevoeiro. O Ilvar caminha a teu lado com o livro debaixo do braço e, pela primeira vez, não vai um passo à frente.
ru: Снаружи в тумане остывают трубы литейных. Ильвар идёт рядом с гроссбухом под мышкой и впервые не опережает тебя на шаг.
-> walk_lq1, walk_plain

@walk_lq1 Ilvar
if: IsQuestCompleted("LQ1")
en: You know what I do for him now, and you came and watched me do it anyway. I wanted you to see that I can still choose the word that goes in the column. Tonight it was "paid".
fr: Vous savez maintenant ce que je fais pour lui, et vous êtes venue me regarder le faire malgré tout. Je voulais que vous voyiez que je peux encore choisir le mot qui va dans la colonne. Ce soir, c'était « payé ».
pt: Agora sabes o que faço por ele, e mesmo assim vieste ver-me fazê-lo. Queria que visses que ainda posso escolher a palavra que vai para a coluna. Esta noite foi «pago».
ru: Теперь ты знаешь, что я делаю для него, и всё равно пришла посмотреть, как я это делаю. Я хотел, чтобы ты увидела: я ещё могу выбирать слово, которое ляжет в графу. Сегодня это было «уплачено».
-> c_w_stop, c_w_proud, c_w_cold

@walk_plain Ilvar
en: Thirty years I have walked this street to collect. This is the first time I have walked it home with the book lighter than when I came.
fr: Depuis trente ans, je prends cette rue pour recouvrer. C'est la première fois que je la redescends avec un livre plus léger qu'à l'aller.
pt: Há trinta anos que subo esta rua para cobrar. É a primeira vez que a desço com o livro mais leve do que quando vim.
ru: Тридцать лет я хожу этой улицей взыскивать долги. Впервые я возвращаюсь по ней с книгой легче, чем пришёл.
-> c_w_stop, c_w_proud, c_w_cold

@c_w_stop Player
en: "You could stop collecting for him."
fr: « Vous pourriez arrêter de recouvrer pour lui. »
pt: «Podias deixar de cobrar para ele.»
ru: «Ты мог бы перестать взыскивать для него».
-> w_stop

@c_w_proud Player
en: "You did well tonight, Ilvar."
fr: « Vous avez bien agi ce soir, Ilvar. »
pt: «Portaste-te bem esta noite, Ilvar.»
ru: «Ты сегодня хорошо поступил, Ильвар».
-> w_proud

@c_w_cold Player
en: "Don't make it sound noble. You threatened two children."
fr: « N'en faites pas quelque chose de noble. Vous avez menacé deux enfants. »
pt: «Não faças disto uma coisa nobre. Ameaçaste duas crianças.»
ru: «Не выставляй это благородством. Ты угрожал двум детям».
-> w_cold

@w_stop Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: And then who collects? Someone crueller. Venn has a waiting list, wick. But I shall think on it. From me, that is not nothing.
fr: Et qui recouvrera, alors ? Quelqu'un de plus cruel. Venn a une liste d'attente, la mèche. Mais j'y réfléchirai. Venant de moi, ce n'est pas rien.
pt: E quem cobra, então? Alguém mais cruel. O Venn tem lista de espera, pavio. Mas vou pensar nisso. Vindo de mim, não é pouco.
ru: А кто тогда будет взыскивать? Кто-нибудь пожёстче. У Венна очередь желающих, фитиль. Но я об этом подумаю. От меня это немало.
-> end

@w_proud Ilvar
en: Praise, from a wick. I shall have to enter it under sundries. Good night. Mind the gutters; they are deeper than they look in this quarter.
fr: Un compliment, venant d'une mèche. Il faudra que je l'inscrive aux divers. Bonne nuit. Attention aux caniveaux ; ils sont plus profonds qu'ils n'en ont l'air dans ce quartier.
pt: Um elogio, vindo de um pavio. Vou ter de o lançar em diversos. Boa noite. Cuidado com as sarjetas; neste bairro são mais fundas do que parecem.
ru: Похвала от фитиля. Придётся внести её в графу «прочее». Доброй ночи. Осторожнее с канавами: в этом квартале они глубже, чем кажутся.
-> end

@w_cold Ilvar
event: trait:Honest
en: I did. And I would have taken them, too, if you had not been standing there. Remember that, wick, on the nights you start to like me.
fr: C'est vrai. Et je les aurais pris, si vous n'aviez pas été là. Souvenez-vous-en, la mèche, les nuits où vous commencerez à m'apprécier.
pt: Ameacei. E tê-los-ia levado, se tu não estivesses ali. Lembra-te disso, pavio, nas noites em que começares a gostar de mim.
ru: Угрожал. И забрал бы их, если бы ты там не стояла. Помни об этом, фитиль, в те ночи, когда я начну тебе нравиться.
-> end

@tarrow_fire Tarrow
if: GetCurrentNight() >= 6
en: And miss? They say Tallow Row burned last night, and the white hospital with it, and folk carried the patients out in their arms. If you had aught to do with that, I'll cast your bell twice the size.
fr: Et mademoiselle ? On dit que Tallow Row a brûlé la nuit dernière, et l'hôpital blanc avec, et que les gens ont porté les malades dehors dans leurs bras. Si vous y êtes pour quelque chose, je coulerai votre cloche deux fois plus grosse.
pt: E, menina? Dizem que Tallow Row ardeu a noite passada, e o hospital branco com ela, e que a gente levou os doentes para fora ao colo. Se teve alguma coisa a ver com isso, faço-lhe o sino com o dobro do tamanho.
ru: И ещё, госпожа. Говорят, прошлой ночью горел Сальный ряд, а с ним и белая больница, и люди выносили больных на руках. Если вы к этому руку приложили, я отолью вам колокол вдвое больше.
-> walk

@c_drift Player
if: PlayerHasAbility("Whisperdrift")
discipline: yes
en: Whisperdrift: wrap the apprentices in fog and walk them out into the night before Ilvar can choose.
fr: Dérive du murmure : envelopper les apprentis de brouillard et les faire sortir dans la nuit avant qu'Ilvar ne choisisse.
pt: Deriva do sussurro: embrulhar os aprendizes em nevoeiro e levá-los noite fora antes que o Ilvar escolha.
ru: Шёпот тумана: окутать подмастерьев туманом и вывести их в ночь, пока Ильвар не выбрал.
-> drift_boys

@drift_boys Narrator
do: SetBoolVariable("TarrowSpared", true)
en: The furnace glow thins to grey. When it clears, the sacks are empty, and two boys are running barefoot down the Bellfoundry Quarter towards their mothers, remembering nothing but a cold draught. Tarrow sits down heavily on his own anvil.
fr: La lueur du four pâlit jusqu'au gris. Quand elle revient, les sacs sont vides, et deux garçons courent pieds nus dans le quartier des Fondeurs vers leurs mères, sans se souvenir de rien d'autre qu'un courant d'air froid. Tarrow s'assoit lourdement sur sa propre enclume.
pt: O brilho do forno desbota até ficar cinzento. Quando volta, os sacos estão vazios, e dois rapazes correm descalços pelo Bairro das Fundições em direção às mães, sem se lembrarem de nada além de uma corrente de ar frio. O Tarrow senta-se pesadamente na própria bigorna.
ru: Отсвет печи тускнеет до серого. Когда он возвращается, мешки пусты, а двое мальчишек босиком бегут по кварталу литейщиков к своим матерям и не помнят ничего, кроме холодного сквозняка. Тэрроу тяжело садится на собственную наковальню.

@drift_boys2 Ilvar
en: You have stolen my collateral. Absconded. There is a column for that; nobody has used it in thirty years. I shall have to explain to Venn that a wick outwitted me, which will cost me more than the pint. Go to bed, Mister Tarrow. You have an unusual friend.
fr: Vous avez volé ma garantie. Évanouie dans la nature. Il y a une colonne pour ça ; personne ne s'en est servi depuis trente ans. Je vais devoir expliquer à Venn qu'une mèche m'a roulé, ce qui me coûtera plus cher que la pinte. Allez vous coucher, monsieur Tarrow. Vous avez une amie peu ordinaire.
pt: Roubaste-me a garantia. Em parte incerta. Há uma coluna para isso; ninguém a usa há trinta anos. Vou ter de explicar ao Venn que um pavio me passou a perna, o que me vai custar mais do que a pinta. Vá deitar-se, senhor Tarrow. Tem uma amiga pouco comum.
ru: Ты похитила моё обеспечение. «Скрылись». Для этого есть графа, ею никто не пользовался тридцать лет. Придётся объяснять Венну, что меня провёл фитиль, а это обойдётся мне дороже пинты. Ступайте спать, господин Тэрроу. У вас необычная подруга.
-> thanks
