conversation WQ3
# End of a night at hunger 3-4: one last chance to feed before the grey sleep.

@grey Narrator
bg: 12
pp: 3
en: The sky over the harbour is going the colour of ash. Twenty minutes, perhaps. The Ache will sleep with you, and wake before you.
fr: Le ciel au-dessus du port prend la couleur de la cendre. Vingt minutes, peut-être. Le Manque dormira avec vous, et se réveillera avant vous.
pt: O céu sobre o porto ganha a cor da cinza. Vinte minutos, talvez. A Ânsia vai dormir contigo, e acordar antes de ti.
ru: Небо над гаванью становится пепельным. Минут двадцать, не больше. Жажда уснёт вместе с тобой и проснётся раньше тебя.
-> lumo_gate, ilvar_loan, jorra_dawn, choices

@c_quick Player
feed: yes
en: A night watchman dozing in his box by the gate. Quickly, quietly.
fr: Un veilleur de nuit qui somnole dans sa guérite près du portail. Vite, sans bruit.
pt: Um guarda-noturno a dormitar na guarita junto ao portão. Depressa, em silêncio.
ru: Ночной сторож дремлет в будке у ворот. Быстро и тихо.
-> quick

@c_slow Player
if: PlayerHasAbility("SlowDraught")
feed: yes
discipline: yes
en: The Slow Draught: a few sips from the watchman, so gently he will only dream of it.
fr: La Lente Gorgée : quelques gorgées au veilleur, si doucement qu'il croira l'avoir rêvé.
pt: O Gole lento: uns goles do guarda, tão suaves que ele vai julgar que sonhou.
ru: Медленный глоток: несколько глотков у сторожа, так бережно, что ему это лишь приснится.
-> slow

@c_sleep Player
en: Go down into the dark hungry. Tomorrow will be worse.
fr: Descendre dans le noir le ventre vide. Demain sera pire.
pt: Descer para o escuro com fome. Amanhã vai ser pior.
ru: Уйти в темноту голодной. Завтра будет хуже.
-> sleep

@quick Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
do: Variable["Roll"] = math.random(1, 100)
event: sfx:SFX_Feed_01
en: He wakes halfway, frightened, and you hold his mouth until he sleeps again. It is not gentle. The sun is already touching the cranes when you reach the cellar door.
fr: Il se réveille à moitié, effrayé, et vous lui tenez la bouche jusqu'à ce qu'il se rendorme. Ce n'est pas tendre. Le soleil touche déjà les grues quand vous atteignez la porte de la cave.
pt: Ele acorda a meio, assustado, e tapas-lhe a boca até voltar a adormecer. Não é meigo. O sol já toca nos guindastes quando chegas à porta da cave.
ru: Он наполовину просыпается, испуганный, и ты зажимаешь ему рот, пока он снова не засыпает. Это не нежно. Солнце уже касается портовых кранов, когда ты добираешься до двери подвала.
-> quick_seen, quick_ok

@slow Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 1
event: sfx:SFX_Feed_01
en: He sighs in his sleep and smiles. You walk home with the taste of his pipe tobacco and three minutes to spare.
fr: Il soupire dans son sommeil et sourit. Vous rentrez avec le goût de son tabac de pipe, et trois minutes d'avance.
pt: Ele suspira a dormir e sorri. Voltas para casa com o sabor do tabaco de cachimbo dele e três minutos de folga.
ru: Он вздыхает во сне и улыбается. Ты идёшь домой со вкусом его трубочного табака и тремя минутами в запасе.
-> end

@sleep Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
en: You lie down on the cold floor. The Ache lies down beside you, like a dog that has learned your smell, and waits.
fr: Vous vous allongez sur le sol froid. Le Manque s'allonge près de vous, comme un chien qui a appris votre odeur, et attend.
pt: Deitas-te no chão frio. A Ânsia deita-se ao teu lado, como um cão que aprendeu o teu cheiro, e espera.
ru: Ты ложишься на холодный пол. Жажда ложится рядом, как пёс, выучивший твой запах, и ждёт.
-> odile_dream, nell_dream, sleepers_dream, lock_dream, end_sleep

@odile_dream Narrator
bg: 15
if: IsQuestCompleted("MQ5")
pp: 2
en: You dream someone else's dream: a ferry at dawn, a hundred years ago, and a girl at the rail with her face turned up to the sun. You wake knowing it was Odile's, and that she misses the sun more than you do.
fr: Vous faites le rêve de quelqu'un d'autre : un bac à l'aube, il y a cent ans, et une fille accoudée au bastingage, le visage levé vers le soleil. Vous vous réveillez en sachant que c'était le rêve d'Odile, et que le soleil lui manque plus qu'à vous.
pt: Sonhas o sonho de outra pessoa: um ferry de madrugada, há cem anos, e uma rapariga encostada à amurada com a cara virada para o sol. Acordas a saber que era o sonho da Odile, e que ela tem mais saudades do sol do que tu.
ru: Тебе снится чужой сон: паром на рассвете сто лет назад и девушка у поручня, подставившая лицо солнцу. Ты просыпаешься, зная, что это был сон Одили и что по солнцу она тоскует сильнее тебя.
-> end

@end_sleep -
-> end

@choices -
-> c_quick, c_sleep, c_slow

@lumo_gate Lumo
if: Variable["LoyaltyDovaneCompanion"] >= 2 or Variable["LumoTaper"] == true
en: I waited by the gate. I knew you'd come this way; you always come this way when you're late. Here. My sleeve's already rolled up. Don't argue, there isn't time. Pink, then gold, remember? You won't see it if you're starving.
fr: J'ai attendu près du portail. Je savais que vous passeriez par ici ; vous passez toujours par ici quand vous êtes en retard. Tenez. Ma manche est déjà retroussée. Ne discutez pas, on n'a pas le temps. Rose, puis doré, vous vous souvenez ? Vous ne le verrez pas si vous mourez de faim.
pt: Esperei ao pé do portão. Sabia que vinha por aqui; vem sempre por aqui quando está atrasada. Tome. Já tenho a manga arregaçada. Não discuta, não há tempo. Cor-de-rosa, depois dourado, lembra-se? Não o vai ver se estiver a morrer de fome.
ru: Я ждал у ворот. Я знал, что вы пойдёте этой дорогой: вы всегда идёте здесь, когда опаздываете. Вот. Рукав я уже закатал. Не спорьте, некогда. Розовое, потом золотое, помните? Вы его не увидите, если будете голодать.
-> c_lumo_yes, c_lumo_no, c_quick, c_sleep, c_slow

@c_lumo_yes Player
feed: yes
en: Take his wrist, gently, and only what you need.
fr: Prendre son poignet, doucement, et seulement ce qu'il vous faut.
pt: Pegar-lhe no pulso, com cuidado, e só o que precisar.
ru: Взять его запястье — бережно — и только то, что нужно.
-> lumo_yes

@c_lumo_no Player
en: "Roll your sleeve down, Lumo. Go home to bed."
fr: « Redescends ta manche, Lumo. Rentre te coucher. »
pt: «Desce a manga, Lumo. Vai para casa dormir.»
ru: «Опусти рукав, Лумо. Иди домой спать».
-> lumo_no

@lumo_yes Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
event: sfx:SFX_Feed_01
en: His light tastes of lamp oil and the cold. He talks the whole time, about the harbour and the gulls and what colour the water goes, so you will have something to listen to besides his heart. When you let go, he grins, white as paper.
fr: Sa lueur a un goût d'huile de lampe et de froid. Il parle tout le temps, du port, des mouettes, de la couleur que prend l'eau, pour que vous ayez autre chose à écouter que son cœur. Quand vous le lâchez, il sourit, blanc comme un linge.
pt: O lume dele sabe a óleo de candeeiro e a frio. Fala o tempo todo, do porto, das gaivotas, da cor que a água ganha, para que tenhas alguma coisa para ouvir além do coração dele. Quando o largas, ele sorri, branco como papel.
ru: Его свет отдаёт ламповым маслом и холодом. Он всё время говорит — о гавани, о чайках, о том, каким цветом становится вода, — чтобы тебе было что слушать, кроме его сердца. Когда ты отпускаешь его, он улыбается, белый как бумага.
-> end

@lumo_no Lumo
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
en: You're stubborn. Mum would have liked you. All right. I'll go. But I'm coming back tomorrow, and my sleeve's going to be rolled up then, too.
fr: Vous êtes têtue. Maman vous aurait bien aimée. D'accord. J'y vais. Mais je reviens demain, et ma manche sera retroussée aussi.
pt: É teimosa. A minha mãe ia gostar de si. Está bem. Vou. Mas volto amanhã, e a manga vai estar arregaçada outra vez.
ru: Вы упрямая. Маме бы вы понравились. Ладно. Я пойду. Но завтра я вернусь, и рукав у меня опять будет закатан.
-> end

@quick_seen Narrator
if: Variable["Roll"] <= 25
do: SetBoolVariable("WatchAlerted", true)
en: At the corner you look back. The watchman is standing in the door of his box with his lantern up and a hand at his throat, staring after you. He will remember your face when the Watch comes asking.
fr: Au coin de la rue, vous vous retournez. Le veilleur est debout sur le seuil de sa guérite, lanterne levée, une main sur la gorge, et il vous suit des yeux. Il se souviendra de votre visage quand le Guet viendra poser des questions.
pt: À esquina, olhas para trás. O guarda está de pé à porta da guarita, de lanterna erguida e mão na garganta, a olhar para ti. Vai lembrar-se da tua cara quando a Guarda vier fazer perguntas.
ru: На углу ты оглядываешься. Сторож стоит в дверях будки, подняв фонарь и держась за горло, и смотрит тебе вслед. Он запомнит твоё лицо, когда Дозор придёт с расспросами.
-> end

@quick_ok -
-> end

@ilvar_loan Ilvar
if: Variable["LoyaltyArvexCompanion"] >= 2
en: You are late, and you are hungry; I could hear it from the top of the stairs. I will lend you a cup of my own. At interest. The interest is this: tomorrow night you tell me one thing you have never told anyone.
fr: Vous êtes en retard, et vous avez faim ; je l'entendais du haut de l'escalier. Je vais vous prêter une coupe de la mienne. Avec intérêts. Les intérêts, les voici : demain soir, vous me direz une chose que vous n'avez jamais dite à personne.
pt: Estás atrasada e tens fome; ouvia-se do cimo da escada. Empresto-te um copo do meu. Com juros. Os juros são estes: amanhã à noite contas-me uma coisa que nunca contaste a ninguém.
ru: Ты опоздала и ты голодна — это было слышно с верха лестницы. Я одолжу тебе чашу своего. Под проценты. Проценты такие: завтра ночью ты расскажешь мне то, чего никогда никому не рассказывала.
-> c_loan_yes, c_loan_no

@c_loan_yes Player
feed: yes
en: Accept the loan, and the interest.
fr: Accepter le prêt, et les intérêts.
pt: Aceitar o empréstimo, e os juros.
ru: Принять заём — и проценты.
-> loan_yes

@c_loan_no Player
en: "I'll pay my own way, Ilvar. Even if it's hungry."
fr: « Je paierai ma part moi-même, Ilvar. Même le ventre vide. »
pt: «Eu pago a minha parte, Ilvar. Nem que seja com fome.»
ru: «Я заплачу за себя сама, Ильвар. Пусть и голодной».
-> loan_no

@loan_yes Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
event: sfx:SFX_Feed_01
en: He rolls back his cuff with the care of a man signing a contract. His light is old and cold as the cellar and tastes faintly of ink. When you look up, he is writing in the grey ledger: a date, a cup, and in the last column, where the word goes, nothing yet.
fr: Il relève sa manchette avec le soin d'un homme qui signe un contrat. Sa lueur est vieille et froide comme la cave, avec un léger goût d'encre. Quand vous levez les yeux, il écrit dans le registre gris : une date, une coupe, et dans la dernière colonne, là où va le mot, rien encore.
pt: Ele arregaça o punho com o cuidado de quem assina um contrato. O lume dele é velho e frio como a cave e sabe levemente a tinta. Quando levantas os olhos, está a escrever no livro cinzento: uma data, um copo e, na última coluna, onde vai a palavra, ainda nada.
ru: Он отворачивает манжету с тщательностью человека, подписывающего договор. Его свет старый и холодный, как подвал, и чуть отдаёт чернилами. Когда ты поднимаешь глаза, он пишет в сером гроссбухе: дата, чаша, а в последней графе, куда ложится слово, пока ничего.
-> end

@loan_no Ilvar
en: Good. I hoped you would say that. I would have charged you dearly, and you would have paid, and I would have liked you less for it. Lie down. The floor is no softer than it was.
fr: Bien. J'espérais que vous diriez cela. Je vous aurais fait payer cher, vous auriez payé, et je vous en aurais moins estimée. Allongez-vous. Le sol n'est pas plus tendre qu'avant.
pt: Ótimo. Esperava que dissesses isso. Ter-te-ia cobrado caro, tu terias pago, e eu gostaria menos de ti por isso. Deita-te. O chão não está mais macio do que estava.
ru: Хорошо. Я надеялся, что ты так скажешь. Я взял бы с тебя дорого, ты бы заплатила, и я бы за это ценил тебя меньше. Ложись. Пол не стал мягче.
-> sleep

@nell_dream Narrator
bg: 15
if: Variable["NellKnows"] == true
pp: 2
en: You dream of Ashgarden Lane in summer, years ago: Nell on the step shelling peas into her apron and talking, talking, and you half listening with a book. You wake with the sound of peas falling into a bowl, and you are not sure which of you is dead.
fr: Vous rêvez de la ruelle d'Ashgarden en été, il y a des années : Nell sur le seuil, écossant des petits pois dans son tablier et parlant, parlant, et vous qui l'écoutez à moitié, un livre à la main. Vous vous réveillez avec le bruit des petits pois qui tombent dans un bol, sans trop savoir laquelle de vous deux est morte.
pt: Sonhas com a travessa de Ashgarden no verão, há anos: a Nell no degrau a descascar ervilhas para o avental e a falar, a falar, e tu a ouvir pela metade, com um livro. Acordas com o som das ervilhas a cair numa tigela, e não sabes bem qual das duas está morta.
ru: Тебе снится Пепельный переулок летом, много лет назад: Нелл на крыльце лущит горох в передник и говорит, говорит, а ты слушаешь вполуха, с книгой. Ты просыпаешься под стук горошин о миску и не вполне уверена, которая из вас умерла.
-> end

@sleepers_dream Narrator
bg: 15
if: IsQuestCompleted("MQ4")
pp: 2
en: You dream you are in bed nine at the Mercy House, under a clean white sheet, and somebody kind is holding your wrist and counting. You try to say your name. The laudanum says it for you, and gets it wrong.
fr: Vous rêvez que vous êtes dans le lit neuf de la Maison de la Miséricorde, sous un drap blanc bien propre, et que quelqu'un de gentil vous tient le poignet en comptant. Vous essayez de dire votre nom. Le laudanum le dit à votre place, et se trompe.
pt: Sonhas que estás na cama nove da Casa da Misericórdia, debaixo de um lençol branco e limpo, e que alguém bondoso te segura o pulso e conta. Tentas dizer o teu nome. O láudano di-lo por ti, e engana-se.
ru: Тебе снится, что ты лежишь на девятой койке в Доме милосердия, под чистой белой простынёй, и кто-то добрый держит тебя за запястье и считает. Ты пытаешься назвать своё имя. Лаудан называет его за тебя — и ошибается.
-> end

@lock_dream Narrator
bg: 15
if: GetCurrentNight() <= 3
pp: 2
en: You dream of the lock log, page after page in your own hand, and every line is the same: "02:10. Barge, no name." You try to write something else, anything else, and the pen will not move.
fr: Vous rêvez du registre de l'écluse, page après page de votre écriture, et chaque ligne est la même : « 02 h 10. Péniche, sans nom. » Vous essayez d'écrire autre chose, n'importe quoi d'autre, et la plume refuse de bouger.
pt: Sonhas com o registo da eclusa, página atrás de página na tua letra, e todas as linhas são iguais: «02:10. Barcaça, sem nome.» Tentas escrever outra coisa, qualquer outra coisa, e a caneta não se mexe.
ru: Тебе снится журнал шлюза, страница за страницей твоим почерком, и в каждой строке одно и то же: «02:10. Баржа, без названия». Ты пытаешься написать что-нибудь другое, хоть что-нибудь, а перо не двигается.
-> end

@jorra_dawn Jorra
if: Variable["LoyaltyBolundCompanion"] >= 2
en: Psst. Wick. Down here, by the cellar grating. Brought you something from the Narrows: a jar of eel blood. It's vile and it's cold and it'll keep you on your feet till dusk. Faryn breakfast. Don't make that face, I can hear you making it.
fr: Psst. La mèche. En bas, près de la grille de la cave. Je t'ai apporté un truc des Étroits : un bocal de sang d'anguille. C'est infect, c'est froid, et ça te tiendra debout jusqu'au crépuscule. Petit déjeuner de Faryn. Fais pas cette tête, je t'entends la faire.
pt: Psst. Pavio. Aqui em baixo, ao pé da grade da cave. Trouxe-te uma coisa dos Estreitos: um frasco de sangue de enguia. É nojento e está frio e aguenta-te de pé até ao anoitecer. Pequeno-almoço de Faryn. Não faças essa cara, estou a ouvir-te fazê-la.
ru: Пс-с. Фитиль. Здесь, внизу, у решётки подвала. Принесла тебе кое-что из Теснин: банку угриной крови. Мерзость, холодная, но до сумерек продержит тебя на ногах. Фаринский завтрак. Не корчи рожу, я слышу, как ты её корчишь.
-> c_eel, c_quick, c_sleep, c_slow

@c_eel Player
feed: yes
en: Drink Jorra's eel blood, and try not to taste it.
fr: Boire le sang d'anguille de Jorra, en essayant de ne pas le goûter.
pt: Beber o sangue de enguia da Jorra e tentar não lhe sentir o gosto.
ru: Выпить угриную кровь Йорры и постараться не почувствовать вкуса.
-> eel

@eel Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 1
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
en: It is every bit as vile as promised: mud, copper and something that wriggled once. It takes the worst of the edge off. Through the grating Jorra gives you a thumbs-up, and runs for the Narrows with her collar up, racing the first grey home.
fr: C'est aussi infect que promis : de la vase, du cuivre, et quelque chose qui a frétillé un jour. Ça émousse le pire de la faim. À travers la grille, Jorra lève le pouce, puis file vers les Étroits, col relevé, pour battre le premier gris de vitesse.
pt: É tão nojento como prometido: lodo, cobre e uma coisa que um dia se mexeu. Tira o pior da fome. Pela grade a Jorra faz-te sinal de polegar para cima e corre para os Estreitos de gola levantada, numa corrida contra o primeiro cinzento.
ru: Это ровно такая мерзость, как обещано: ил, медь и что-то, что когда-то извивалось. Но самую острую грань голода снимает. Сквозь решётку Йорра показывает тебе большой палец и, подняв воротник, бежит к Теснинам наперегонки с первым серым светом.
-> end
