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
-> late, early, jorra_flask, mirel_chit, lumo_lane, lumo_taper, choices

@late Narrator
if: GetCurrentNight() >= 5
en: It is worse than last time. It is always worse than last time. Even the rats in the gutter have started to look like supper, and the Chandlers' bells on the hill sound like a dinner gong.
fr: C'est pire que la dernière fois. C'est toujours pire que la dernière fois. Même les rats du caniveau commencent à ressembler à un souper, et les cloches de la colline sonnent comme un gong qui appelle à table.
pt: É pior do que da última vez. É sempre pior do que da última vez. Até os ratos da sarjeta começam a parecer ceia, e os sinos do monte soam como um gongo a chamar para a mesa.
ru: Хуже, чем в прошлый раз. Всегда хуже, чем в прошлый раз. Даже крысы в канаве начинают казаться ужином, а колокола на холме звучат как гонг к столу.
-> jorra_flask, mirel_chit, lumo_lane, lumo_taper, choices

@jorra_flask Jorra
if: Variable["LoyaltyBolundCompanion"] >= 2
en: Oi. Oi! Eyes on me, wick, not on her. Here. Flask of the good stuff from the Heron's stores. Don't ask whose. Drink it before you do something I'd have to row away from.
fr: Hé. Hé ! Regarde-moi, la mèche, pas elle. Tiens. Une flasque de la bonne, des réserves du Héron. Ne demande pas à qui. Bois-la avant de faire un truc qui m'obligerait à ramer dans l'autre sens.
pt: Ei. Ei! Olha para mim, pavio, não para ela. Toma. Um cantil do bom, das reservas da Garça. Não perguntes de quem é. Bebe antes que faças alguma coisa que me obrigue a remar para longe.
ru: Эй. Эй! Смотри на меня, фитиль, а не на неё. На. Фляжка хорошего, из запасов «Цапли». Не спрашивай, чьё. Выпей, пока не натворила такого, от чего мне пришлось бы уплывать.
-> c_flask, c_taper, c_rat, c_hold, c_basket

@choices -
-> c_taper, c_rat, c_hold, c_basket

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
-> hold_ilvar, hold_end

@hold_late Narrator
en: Eleven bridges, and on the ninth you nearly go back for the woman with the basket. It will not hold much longer. Not this late in the week.
fr: Onze ponts, et au neuvième vous avez failli revenir sur vos pas, vers la femme au panier. Ça ne tiendra plus très longtemps. Pas si tard dans la semaine.
pt: Onze pontes, e na nona quase voltas atrás pela mulher do cesto. Não vai aguentar muito mais. Não tão perto do fim da semana.
ru: Одиннадцать мостов, и на девятом ты едва не возвращаешься за женщиной с корзиной. Долго так не продержаться. Не в конце недели.
-> late_jorra, late_mirel, hold_end

@mirel_chit Mirel
if: Variable["LoyaltyCirrenCompanion"] >= 2
en: There you are. I have been following you for three streets; you walk like a clock running down. Here: a chit for the Court's own cellar, one cup, signed and sealed. I forged it. Please don't tell me it is the first forgery of my life. I know it is.
fr: Vous voilà. Je vous suis depuis trois rues ; vous marchez comme une horloge qui se dérègle. Tenez : un bon pour la cave de la Cour, une coupe, signé et scellé. Je l'ai contrefait. Ne me dites pas que c'est le premier faux de ma vie, s'il vous plaît. Je le sais.
pt: Aí estás tu. Ando a seguir-te há três ruas; andas como um relógio a perder a corda. Toma: uma senha para a adega do próprio Tribunal, um copo, assinada e selada. Falsifiquei-a. Por favor, não me digas que é a primeira falsificação da minha vida. Eu sei que é.
ru: Вот ты где. Я иду за тобой уже три улицы: ты ходишь, как часы, у которых кончается завод. Вот: талон в погреб самого суда, одна чаша, с подписью и печатью. Я его подделала. Только не говори мне, что это первая подделка в моей жизни. Я знаю.
-> c_chit, c_taper, c_rat, c_hold, c_basket

@c_chit Player
feed: yes
en: Take Mirel's forged chit to the Court cellar.
fr: Porter le faux bon de Mirel à la cave de la Cour.
pt: Levar a senha falsa da Mirel à adega do Tribunal.
ru: Отнести поддельный талон Мирель в судебный погреб.
-> chit

@chit Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 1
en: The cellarer reads the chit twice, sniffs, and fills the cup. Mirel waits outside with her arms folded so tightly she seems to be holding herself together. "Well?" she says. "Was my handwriting convincing?" It was.
fr: Le caviste lit le bon deux fois, renifle, et remplit la coupe. Mirel attend dehors, les bras croisés si serré qu'elle semble se tenir entière. « Alors ? dit-elle. Mon écriture était convaincante ? » Elle l'était.
pt: O adegueiro lê a senha duas vezes, funga e enche o copo. A Mirel espera lá fora, de braços cruzados com tanta força que parece estar a segurar-se a si própria. «Então?», pergunta. «A minha letra convenceu?» Convenceu.
ru: Погребной дважды перечитывает талон, шмыгает носом и наполняет чашу. Мирель ждёт снаружи, так крепко скрестив руки, будто держит себя, чтобы не рассыпаться. «Ну? — спрашивает она. — Почерк был убедительный?» Был.
-> end

@lumo_lane Lumo
if: Variable["LoyaltyDovaneCompanion"] >= 2 and Variable["LumoTaper"] == false
en: Miss? Miss, it's me. You look like you did at the fish halls, that first night. It's all right. I'm not scared. I'll walk on the other side of the street, and I'll light the lamps ahead of you all the way to the cellar.
fr: Mademoiselle ? Mademoiselle, c'est moi. Vous avez la même tête qu'aux halles, la première nuit. Ça va. Je n'ai pas peur. Je marcherai de l'autre côté de la rue, et j'allumerai les réverbères devant vous jusqu'à la cave.
pt: Menina? Menina, sou eu. Está com a mesma cara que tinha no mercado do peixe, naquela primeira noite. Não faz mal. Não tenho medo. Vou pelo outro lado da rua e acendo os candeeiros à sua frente até à cave.
ru: Госпожа? Госпожа, это я. У вас такое же лицо, как тогда, у рыбных рядов, в первую ночь. Ничего. Я не боюсь. Я пойду по другой стороне улицы и буду зажигать фонари перед вами до самого подвала.
-> c_follow_lamps, c_taper, c_rat, c_hold, c_basket

@c_follow_lamps Player
en: Follow Lumo's lamps home, and keep the whole street between you.
fr: Suivre les réverbères de Lumo jusqu'à la maison, en gardant toute la rue entre vous.
pt: Seguir os candeeiros do Lumo até casa, com a rua inteira entre os dois.
ru: Идти домой за фонарями Лумо, держа между вами всю ширину улицы.
-> follow_lamps

@follow_lamps Narrator
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
en: Lamp after lamp blooms in the fog ahead of you, and the boy who lights them never once looks back. At the cellar door you are hungrier than ever, and he is still alive, and you did that.
fr: Un réverbère après l'autre s'épanouit dans le brouillard devant vous, et le garçon qui les allume ne se retourne pas une seule fois. À la porte de la cave, vous avez plus faim que jamais, et il est toujours en vie, et c'est votre œuvre.
pt: Candeeiro atrás de candeeiro desabrocha no nevoeiro à tua frente, e o rapaz que os acende nunca olha para trás. À porta da cave tens mais fome do que nunca, e ele continua vivo, e foste tu que fizeste isso.
ru: Фонарь за фонарём расцветает в тумане впереди, и мальчик, который их зажигает, ни разу не оглядывается. У дверей подвала ты голоднее, чем когда-либо, а он жив — и это твоя заслуга.
-> end

@c_basket Player
min: 3
feed: yes
en: The woman with the basket. Follow her into the next doorway.
fr: La femme au panier. La suivre jusqu'à la prochaine porte cochère.
pt: A mulher do cesto. Segui-la até ao próximo portal.
ru: Женщина с корзиной. Пойти за ней до ближайшей подворотни.
-> basket

@basket Narrator
bg: 1
do: Variable["Roll"] = math.random(1, 100)
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 3
event: sfx:SFX_Feed_01
en: Onions, bread, a bunch of late violets, and her, very warm, very surprised. The basket rolls away down the steps. You drink like someone who has been holding her breath for a week.
fr: Des oignons, du pain, un bouquet de violettes tardives, et elle, très chaude, très surprise. Le panier dévale les marches. Vous buvez comme quelqu'un qui retient son souffle depuis une semaine.
pt: Cebolas, pão, um ramo de violetas tardias, e ela, muito quente, muito surpreendida. O cesto rola pelos degraus abaixo. Bebes como quem esteve uma semana inteira a suster a respiração.
ru: Лук, хлеб, пучок поздних фиалок — и она, очень тёплая, очень удивлённая. Корзина катится вниз по ступеням. Ты пьёшь, как та, что неделю задерживала дыхание.
-> basket_seen, basket_ok

@basket_seen Narrator
if: Variable["Roll"] <= 35
do: SetBoolVariable("WatchAlerted", true)
en: A constable's whistle, close. You leave her sitting on the step with her violets in her lap, alive, and you run. Tomorrow the Lantern Watch will have a description: a pale woman, wet hair, no coat.
fr: Le sifflet d'un agent, tout près. Vous la laissez assise sur la marche, ses violettes sur les genoux, vivante, et vous courez. Demain, le Guet des Lanternes aura un signalement : une femme pâle, cheveux mouillés, sans manteau.
pt: O apito de um guarda, ali perto. Deixa-la sentada no degrau com as violetas no colo, viva, e foges. Amanhã a Guarda das Lanternas vai ter uma descrição: uma mulher pálida, de cabelo molhado, sem casaco.
ru: Свисток констебля, совсем рядом. Ты оставляешь её сидеть на ступеньке с фиалками на коленях — живую — и бежишь. Завтра у Фонарного дозора будут приметы: бледная женщина, мокрые волосы, без пальто.
-> end

@basket_ok Narrator
en: You stop in time. Just. She sits on the step with her violets in her lap and says she came over dizzy, and thanks you for holding her up. You pick up every onion before you go.
fr: Vous vous arrêtez à temps. De justesse. Elle reste assise sur la marche, ses violettes sur les genoux, dit qu'elle a eu un vertige et vous remercie de l'avoir soutenue. Vous ramassez chaque oignon avant de partir.
pt: Paras a tempo. À justa. Ela fica sentada no degrau com as violetas no colo, diz que teve uma tontura e agradece-te por a teres amparado. Apanhas as cebolas todas antes de te ires embora.
ru: Ты останавливаешься вовремя. Еле-еле. Она сидит на ступеньке с фиалками на коленях, говорит, что у неё закружилась голова, и благодарит тебя за то, что ты её поддержала. Прежде чем уйти, ты собираешь все луковицы до одной.
-> end

@early Narrator
if: GetCurrentNight() == 2
en: It is only your second night, and already you know the sound a heart makes through a wool coat at twenty paces. Nobody told you it would come on this fast. Ilvar said wicks burn quick. He did not say how quick.
fr: Ce n'est que votre deuxième nuit, et déjà vous connaissez le bruit d'un cœur à travers un manteau de laine, à vingt pas. Personne ne vous avait dit que ça viendrait si vite. Ilvar a dit que les mèches brûlent vite. Il n'a pas dit à quel point.
pt: É só a tua segunda noite e já conheces o som de um coração através de um casaco de lã a vinte passos. Ninguém te disse que viria tão depressa. O Ilvar disse que os pavios ardem depressa. Não disse quão depressa.
ru: Это всего лишь твоя вторая ночь, а ты уже знаешь, как звучит сердце сквозь шерстяное пальто за двадцать шагов. Никто не говорил, что это придёт так быстро. Ильвар сказал, что фитили сгорают быстро. Он не сказал, насколько.
-> jorra_flask, mirel_chit, lumo_lane, lumo_taper, choices

@lumo_taper Lumo
if: Variable["LumoTaper"] == true
en: Miss! I could see you from three streets off. No, that's wrong, you're the dark bit, I could see the dark bit. You're hungry, aren't you? I can tell now. I can always tell now. My sleeve's up. It's always up.
fr: Mademoiselle ! Je vous voyais à trois rues d'ici. Non, c'est pas ça, c'est vous la partie sombre, je voyais la partie sombre. Vous avez faim, hein ? Je le sens, maintenant. Je le sens toujours, maintenant. Ma manche est retroussée. Elle l'est toujours.
pt: Menina! Conseguia vê-la a três ruas de distância. Não, não é isso, a menina é a parte escura, eu via a parte escura. Tem fome, não tem? Agora percebo. Agora percebo sempre. Tenho a manga arregaçada. Tenho-a sempre.
ru: Госпожа! Я видел вас за три улицы. Нет, не так, вы — это тёмное место, я видел тёмное место. Вы голодны, да? Я теперь это чувствую. Теперь всегда чувствую. Рукав у меня закатан. Он теперь всегда закатан.
-> c_taper_lumo, c_taper, c_rat, c_hold, c_basket

@c_taper_lumo Player
feed: yes
en: Drink from your taper. He is offering, and he is yours.
fr: Boire à votre serviteur. Il s'offre, et il est à vous.
pt: Beber do teu círio. Ele oferece-se, e é teu.
ru: Напиться у своей свечки. Он предлагает, и он твой.
-> taper_lumo

@taper_lumo Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
event: sfx:SFX_Feed_01
en: He tastes of your own light given back, and of lamp oil, and of something new that was not there before: devotion, thick and sweet as syrup. It is the easiest meal of your week. You like yourself less for it than for any of the others.
fr: Il a le goût de votre propre lueur rendue, d'huile de lampe, et de quelque chose de nouveau qui n'y était pas avant : la dévotion, épaisse et sucrée comme un sirop. C'est le repas le plus facile de votre semaine. Vous vous en aimez moins que pour tous les autres.
pt: Sabe ao teu próprio lume devolvido, a óleo de candeeiro e a uma coisa nova que antes não estava lá: devoção, espessa e doce como xarope. É a refeição mais fácil da tua semana. Gostas menos de ti por esta do que por qualquer outra.
ru: У него вкус твоего же света, возвращённого обратно, лампового масла и чего-то нового, чего раньше не было: преданности, густой и сладкой, как сироп. Это самая лёгкая трапеза за всю неделю. И за неё ты нравишься себе меньше, чем за любую другую.
-> end

@hold_ilvar Ilvar
if: Variable["LoyaltyArvexCompanion"] >= 2
en: You held. I have seen Chandlers with two hundred years behind them who could not do that on the fifth night of a fast. I shall not say I am proud of you. I shall write it down, which is more.
fr: Vous avez tenu. J'ai vu des chandeliers avec deux cents ans derrière eux incapables de le faire à la cinquième nuit d'un jeûne. Je ne dirai pas que je suis fier de vous. Je l'écrirai, ce qui vaut davantage.
pt: Aguentaste. Já vi cerieiros com duzentos anos às costas que não o conseguiam à quinta noite de jejum. Não vou dizer que tenho orgulho em ti. Vou escrevê-lo, o que é mais.
ru: Ты выдержала. Я видел свечников с двумя веками за плечами, которые на пятую ночь поста так не могли. Я не скажу, что горжусь тобой. Я это запишу, а это больше.
-> end

@hold_end -
-> end

@late_jorra Jorra
if: Variable["LoyaltyBolundCompanion"] >= 2
en: Oi. I've been walking behind you since the third bridge, in case. You nearly went back at the ninth, didn't you? I saw your shoulders. You didn't, though. That's the bit that counts.
fr: Hé. Je marche derrière toi depuis le troisième pont, au cas où. T'as failli faire demi-tour au neuvième, hein ? J'ai vu tes épaules. Mais tu l'as pas fait. C'est ça qui compte.
pt: Ei. Ando atrás de ti desde a terceira ponte, por via das dúvidas. Quase voltaste atrás na nona, não foi? Vi-te os ombros. Mas não voltaste. É isso que conta.
ru: Эй. Я иду за тобой с третьего моста, на всякий случай. На девятом ты чуть не повернула обратно, да? Я видела твои плечи. Но не повернула. Вот что считается.
-> end

@late_mirel Mirel
if: Variable["LoyaltyCirrenCompanion"] >= 2
en: Eleven bridges. I counted with you from the carriage window, all the way. I know it's silly. Counting is the only thing I know how to do for anyone.
fr: Onze ponts. Je les ai comptés avec vous depuis la fenêtre de la voiture, tout du long. Je sais que c'est bête. Compter, c'est la seule chose que je sache faire pour quelqu'un.
pt: Onze pontes. Contei-as contigo da janela da carruagem, o caminho todo. Sei que é tolice. Contar é a única coisa que sei fazer por alguém.
ru: Одиннадцать мостов. Я считала их вместе с тобой из окна экипажа, всю дорогу. Знаю, это глупо. Считать — единственное, что я умею делать для кого-то.
-> end
