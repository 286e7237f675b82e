conversation WQ1
# Hunger 4 after a quest: the city begins to look like lamps.

@street Narrator
bg: 1
pp: 1
event: sfx:SFX_Heartbeat_01
en: The fog is full of heartbeats. A woman passing with a basket glows so brightly that you have to shut your eyes. The Ache is not asking any more. It is telling.
fr: Le brouillard est plein de battements de cœur. Une femme qui passe avec un panier luit si fort que vous devez fermer les yeux. Le Manque ne demande plus. Il ordonne.
pt: O nevoeiro está cheio de batimentos. Uma mulher que passa com um cesto brilha tanto que tens de fechar os olhos. A Ânsia já não pede. Manda.
ru: Туман полон сердцебиений. Женщина с корзиной светится так ярко, что приходится зажмуриться. Жажда больше не просит. Она приказывает.
-> late, jorra_flask, choices

@late Narrator
if: GetCurrentNight() >= 5
en: It is worse than last time. It is always worse than last time. Even the rats in the gutter have started to look like supper, and the Chandlers' bells on the hill sound like a dinner gong.
fr: C'est pire que la dernière fois. C'est toujours pire que la dernière fois. Même les rats du caniveau commencent à ressembler à un souper, et les cloches de la colline sonnent comme un gong qui appelle à table.
pt: É pior do que da última vez. É sempre pior do que da última vez. Até os ratos da sarjeta começam a parecer ceia, e os sinos do monte soam como um gongo a chamar para a mesa.
ru: Хуже, чем в прошлый раз. Всегда хуже, чем в прошлый раз. Даже крысы в канаве начинают казаться ужином, а колокола на холме звучат как гонг к столу.
-> jorra_flask, choices

@jorra_flask Jorra
if: Variable["LoyaltyBolundCompanion"] >= 2
en: Oi. Oi! Eyes on me, wick, not on her. Here. Flask of the good stuff from the Heron's stores. Don't ask whose. Drink it before you do something I'd have to row away from.
fr: Hé. Hé ! Regarde-moi, la mèche, pas elle. Tiens. Une flasque de la bonne, des réserves du Héron. Ne demande pas à qui. Bois-la avant de faire un truc qui m'obligerait à ramer dans l'autre sens.
pt: Ei. Ei! Olha para mim, pavio, não para ela. Toma. Um cantil do bom, das reservas da Garça. Não perguntes de quem é. Bebe antes que faças alguma coisa que me obrigue a remar para longe.
ru: Эй. Эй! Смотри на меня, фитиль, а не на неё. На. Фляжка хорошего, из запасов «Цапли». Не спрашивай, чьё. Выпей, пока не натворила такого, от чего мне пришлось бы уплывать.
-> c_flask, c_taper, c_rat, c_hold

@choices -
-> c_taper, c_rat, c_hold

@c_flask Player
feed: yes
en: Take Jorra's flask.
fr: Prendre la flasque de Jorra.
pt: Aceitar o cantil da Jorra.
ru: Взять фляжку Йорры.
-> flask

@flask Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
en: It is cold and tastes of tin and river, and it is enough. Jorra takes the flask back and screws the lid on and says nothing about the way your hands were shaking.
fr: C'est froid, ça a un goût d'étain et de fleuve, et c'est assez. Jorra reprend la flasque, revisse le bouchon et ne dit rien de la façon dont vos mains tremblaient.
pt: Está frio, sabe a estanho e a rio, e chega. A Jorra pega no cantil, enrosca a tampa e não diz nada sobre a maneira como as tuas mãos tremiam.
ru: Холодное, с привкусом жести и реки, — и этого хватает. Йорра забирает фляжку, закручивает крышку и ничего не говорит о том, как дрожали твои руки.
-> end

@c_taper Player
feed: yes
en: Find a willing taper at the night market and pay for a cup.
fr: Trouver un serviteur consentant au marché de nuit et payer une coupe.
pt: Encontrar um círio disposto no mercado noturno e pagar um copo.
ru: Найти на ночном рынке сговорчивую свечку и заплатить за чашу.
-> taper

@c_rat Player
feed: yes
en: Rats in the fish-hall drains. It is light, of a kind.
fr: Les rats dans les égouts des halles. C'est de la lueur, en quelque sorte.
pt: Ratos nos esgotos do mercado do peixe. É lume, de certa maneira.
ru: Крысы в стоках рыбных рядов. Это тоже свет — в каком-то смысле.
-> rat

@c_hold Player
en: Hold on. Walk with your hands in your pockets and count the bridges home.
fr: Tenir bon. Marcher les mains dans les poches et compter les ponts jusqu'à la maison.
pt: Aguentar. Andar com as mãos nos bolsos e contar as pontes até casa.
ru: Держаться. Идти, сунув руки в карманы, и считать мосты до дома.
-> hold, hold_late

@taper Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
event: sfx:SFX_Feed_01
en: The taper is a bored young man who drinks Lampless light for the long life it gives. He rolls up his sleeve without looking up from his newspaper. It is a transaction. It is enough.
fr: Le serviteur est un jeune homme blasé qui boit de la lueur de Sans-Lueur pour la longue vie qu'elle donne. Il retrousse sa manche sans lever les yeux de son journal. C'est une transaction. C'est assez.
pt: O círio é um rapaz entediado que bebe lume dos Sem-Lume pela vida longa que lhe dá. Arregaça a manga sem tirar os olhos do jornal. É uma transação. Chega.
ru: Свечка — скучающий юноша, который пьёт свет Погасших ради долгой жизни. Он закатывает рукав, не отрываясь от газеты. Это сделка. Этого хватает.
-> end

@rat Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 1
en: It is thin and bitter and it shames you, and it takes the edge off. Barely.
fr: C'est maigre et amer, et ça vous fait honte, mais ça émousse la faim. À peine.
pt: É ralo e amargo e envergonha-te, e tira um pouco da fome. Mal.
ru: Это жидко, горько и стыдно, но немного притупляет голод. Едва-едва.
-> end

@hold Narrator
if: GetCurrentNight() < 6
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: Eleven bridges. You make it to the cellar with your teeth clenched. Ilvar looks at you, and nods once, as if you had paid something.
fr: Onze ponts. Vous arrivez à la cave les dents serrées. Ilvar vous regarde et hoche la tête, une seule fois, comme si vous aviez payé quelque chose.
pt: Onze pontes. Chegas à cave de dentes cerrados. O Ilvar olha para ti e acena uma vez, como se tivesses pago alguma coisa.
ru: Одиннадцать мостов. Ты добираешься до подвала со стиснутыми зубами. Ильвар смотрит на тебя и один раз кивает, будто ты что-то уплатила.
-> end

@hold_late Narrator
en: Eleven bridges, and on the ninth you nearly go back for the woman with the basket. It will not hold much longer. Not this late in the week.
fr: Onze ponts, et au neuvième vous avez failli revenir sur vos pas, vers la femme au panier. Ça ne tiendra plus très longtemps. Pas si tard dans la semaine.
pt: Onze pontes, e na nona quase voltas atrás pela mulher do cesto. Não vai aguentar muito mais. Não tão perto do fim da semana.
ru: Одиннадцать мостов, и на девятом ты едва не возвращаешься за женщиной с корзиной. Долго так не продержаться. Не в конце недели.
-> end
