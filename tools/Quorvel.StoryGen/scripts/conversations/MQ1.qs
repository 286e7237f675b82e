conversation MQ1
# Night 1. The player wakes, first meets the Ache and Ilvar, and feeds for the first time.

@wake Narrator
bg: 15
pp: 2
event: music:Music_Dread
en: Water closes over your face. A lamp swings somewhere above, and a hand pushes you down, and down.
fr: L'eau se referme sur votre visage. Quelque part au-dessus, une lanterne se balance, et une main vous enfonce, encore et encore.
pt: A água fecha-se sobre o teu rosto. Algures lá em cima balança uma lanterna, e uma mão empurra-te para baixo, cada vez mais fundo.
ru: Вода смыкается над лицом. Где-то наверху раскачивается фонарь, и чья-то рука толкает тебя вниз, всё глубже.

@crypt Narrator
bg: 0
pp: 0
event: ambient:Amb_Crypt
en: Then cold stone under your back. Black water to the chin. One candle stub, burning on a coffin lid that floats.
fr: Puis la pierre froide sous votre dos. L'eau noire jusqu'au menton. Un bout de bougie brûle sur un couvercle de cercueil qui flotte.
pt: Depois, pedra fria nas costas. Água negra até ao queixo. Um coto de vela arde sobre a tampa de um caixão que flutua.
ru: Потом — холодный камень под спиной. Чёрная вода по подбородок. Огарок свечи горит на плавающей крышке гроба.

@breath Narrator
en: You do not need to breathe. You notice it the way one notices a missing tooth.
fr: Vous n'avez pas besoin de respirer. Vous le remarquez comme on remarque une dent qui manque.
pt: Não precisas de respirar. Dás por isso como quem dá pela falta de um dente.
ru: Тебе не нужно дышать. Ты замечаешь это, как замечают выпавший зуб.

@voice Voice
pp: 1
event: sfx:SFX_Heartbeat_01
en: Up there, something warm is walking. Can you hear it? Thump. Thump. Go and drink.
fr: Là-haut, quelque chose de chaud marche. Tu l'entends ? Boum. Boum. Va boire.
pt: Lá em cima anda uma coisa quente. Ouves? Tum. Tum. Vai beber.
ru: Там, наверху, ходит что-то тёплое. Слышишь? Тук. Тук. Иди и пей.
-> c_who, c_climb, c_still

@c_who Player
en: "Who is speaking?"
fr: « Qui parle ? »
pt: «Quem está a falar?»
ru: «Кто здесь?»
-> who

@c_climb Player
en: Climb towards the heartbeat.
fr: Remonter vers le battement de cœur.
pt: Subir em direção ao bater do coração.
ru: Подняться на стук сердца.
-> stairs

@c_still Player
en: Stay in the water and wait for the voice to go away.
fr: Rester dans l'eau et attendre que la voix s'en aille.
pt: Ficar na água e esperar que a voz se cale.
ru: Остаться в воде и ждать, пока голос уйдёт.
-> still

@who Voice
pp: 1
fr: C'est toi. Ça a toujours été toi. Simplement, tu as plus faim maintenant. Monte l'escalier, petite [[wick|mèche]].
pt: És tu. Sempre foste. Só que agora tens mais fome. Sobe a escada, pequeno [[wick|pavio]].
ru: Это ты. Всегда была ты. Просто теперь ты голоднее. Вверх по лестнице, маленький [[wick|фитиль]].
en: You are. You have always been. Now you are only hungrier. Up the stairs, little [[wick|wick]].
-> stairs

@still Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
pp: 1
en: You wait. The candle shortens. The hunger does not go away; it gets up and paces inside you. [[ache|The Ache]], something old in you calls it.
fr: Vous attendez. La bougie raccourcit. La faim ne s'en va pas ; elle se lève et fait les cent pas en vous. [[ache|Le Manque]], l'appelle quelque chose d'ancien en vous.
pt: Esperas. A vela encurta. A fome não se vai embora; levanta-se e anda de um lado para o outro dentro de ti. [[ache|A Ânsia]], chama-lhe qualquer coisa antiga em ti.
ru: Ты ждёшь. Свеча укорачивается. Голод не уходит: он встаёт и расхаживает внутри тебя. [[ache|Жажда]] — так называет его что-то древнее в тебе.

@stairs Narrator
bg: 1
pp: 0
event: ambient:Amb_Market
en: Seventeen steps. A chapel door that smells of fish and incense. Beyond it, the fish halls of the Saltmarket, and the night city of [[ostrelle|Ostrelle]] under fog.
fr: Dix-sept marches. Une porte de chapelle qui sent le poisson et l'encens. Derrière, les halles du marché au sel, et la ville nocturne d'[[ostrelle|Ostrelle]] sous le brouillard.
pt: Dezassete degraus. Uma porta de capela que cheira a peixe e a incenso. Do outro lado, os mercados de peixe do Mercado do Sal e a cidade noturna de [[ostrelle|Ostrelle]] debaixo do nevoeiro.
ru: Семнадцать ступеней. Дверь часовни, пахнущая рыбой и ладаном. За ней — рыбные ряды Соляного рынка и ночная [[ostrelle|Остреля]] в тумане.

@drunk Drunk
en: Evening, love. You're soaked through. Fell in the harbour, did you? Come here, I've got a coat.
fr: Bonsoir, ma jolie. Vous êtes trempée jusqu'aux os. Tombée dans le port, hein ? Venez, j'ai un manteau.
pt: Boa noite, menina. Está encharcada. Caiu ao porto, foi? Venha cá, tenho aqui um casaco.
ru: Доброй ночи, милая. Да ты до нитки промокла. В гавань свалилась, что ли? Иди сюда, у меня есть пальто.

@glow Narrator
pp: 1
en: He glows. Not his lantern: him. Warm [[light|light]] under the skin of his throat, pulsing like a moth against glass. A [[lamp|lamp]].
fr: Il luit. Pas sa lanterne  : lui. Une chaude [[light|lueur]] sous la peau de sa gorge, qui palpite comme un papillon contre une vitre. Une [[lamp|lampe]].
pt: Ele brilha. Não a lanterna: ele. Um [[light|lume]] quente sob a pele da garganta, a pulsar como uma traça contra o vidro. Uma [[lamp|lâmpada]].
ru: Он светится. Не фонарь — он сам. Тёплый [[light|свет]] под кожей горла бьётся, как мотылёк о стекло. [[lamp|Лампа]].
-> c_gentle, c_deep, c_refuse, c_oath, c_face, c_chain

@c_gentle Player
feed: yes
max: 4
en: Take his coat, lean close, and drink only a little.
fr: Prendre son manteau, se pencher, et ne boire qu'un peu.
pt: Aceitar o casaco, chegar-me perto e beber só um pouco.
ru: Взять пальто, прильнуть к нему и выпить совсем немного.
-> gentle

@c_deep Player
feed: yes
en: Drink until the hammering stops.
fr: Boire jusqu'à ce que les battements cessent.
pt: Beber até o martelar parar.
ru: Пить, пока стук не смолкнет.
-> deep

@c_refuse Player
max: 2
en: Push him away and run.
fr: Le repousser et s'enfuir.
pt: Empurrá-lo e fugir.
ru: Оттолкнуть его и бежать.
-> refuse

@c_oath Player
if: PlayerIs("Eskel")
discipline: yes
en: Oathbinding: "Promise me you will forget my face." Seal it with a touch, then drink.
fr: Scelle-serment : « Promettez-moi d'oublier mon visage. » Le sceller d'un toucher, puis boire.
pt: Selar juramento: «Prometa-me que esquece a minha cara.» Selar com um toque, e depois beber.
ru: Скрепа клятвы: «Обещай забыть моё лицо». Скрепить касанием, а потом пить.
-> oath

@c_face Player
if: PlayerIs("Faryn")
discipline: yes
en: Whisperdrift: Become the fog he walks through, and drink from him inside it.
fr: Dérive du murmure : devenir le brouillard qu'il traverse, et boire à l'intérieur.
pt: Deriva do sussurro: tornar-me o nevoeiro por onde ele passa, e beber lá dentro.
ru: Шёпот тумана: Стать туманом, сквозь который он идёт, и пить внутри него.
-> drift

@c_chain Player
if: PlayerIs("Gildar")
discipline: yes
en: The Slow Draught: Hold his hand like an old friend and sip, slowly, slowly.
fr: La Lente Gorgée : lui prendre la main comme à un vieil ami et boire à petites gorgées, lentement.
pt: O Gole lento: pegar-lhe na mão como a um velho amigo e beber aos poucos, devagar.
ru: Медленный глоток: Взять его за руку, как старого друга, и пить по глотку, медленно.
-> slow

@gentle Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 1
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
event: sfx:SFX_Feed_01
en: Salt, tobacco, cheap gin, and under it a light so sweet you want to weep. You stop. It is the hardest thing you have ever done. He sits down on a crate, smiling at nothing.
fr: Du sel, du tabac, du gin bon marché, et dessous une lueur si douce que vous voudriez pleurer. Vous vous arrêtez. C'est la chose la plus difficile que vous ayez jamais faite. Il s'assoit sur une caisse et sourit dans le vide.
pt: Sal, tabaco, gin barato e, por baixo, um lume tão doce que te dá vontade de chorar. Paras. É a coisa mais difícil que alguma vez fizeste. Ele senta-se num caixote, a sorrir para o nada.
ru: Соль, табак, дешёвый джин, а под ними свет, такой сладкий, что хочется плакать. Ты останавливаешься. Это самое трудное, что ты когда-либо делала. Он садится на ящик и улыбается в пустоту.

@drunk_after Drunk
en: Funny. Feel like I've given blood at the chapel. You keep the coat, love. You look like you need it more than me.
fr: C'est drôle. J'ai l'impression d'avoir donné mon sang à la chapelle. Gardez le manteau, ma jolie. Vous en avez plus besoin que moi.
pt: Engraçado. Parece que dei sangue na capela. Fique com o casaco, menina. Parece precisar mais dele do que eu.
ru: Забавно. Будто кровь в часовне сдал. Оставь пальто себе, милая. Тебе оно нужнее, чем мне.
-> ilvar

@deep Narrator
do: Variable["PlayerHunger"] = 0
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 1
event: sfx:SFX_Feed_01
pp: 1
en: The light pours into you, and the hammering slows, and slows, and stops. The Ache lies down like a fed dog. The fishmonger does not get up.
fr: La lueur se déverse en vous, les battements ralentissent, ralentissent encore, et cessent. Le Manque se couche comme un chien repu. Le poissonnier ne se relève pas.
pt: O lume derrama-se em ti, e o martelar abranda, abranda, e para. A Ânsia deita-se como um cão saciado. O peixeiro não se levanta.
ru: Свет вливается в тебя, стук замедляется, ещё, ещё — и смолкает. Жажда ложится, как сытая собака. Торговец рыбой больше не встаёт.
-> ilvar

@refuse Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: You shove him into the nets and run, barefoot on wet cobbles, until the heartbeat is far behind you. The Ache runs with you. It is not tired.
fr: Vous le poussez dans les filets et courez, pieds nus sur les pavés mouillés, jusqu'à laisser le battement loin derrière. Le Manque court avec vous. Il n'est pas fatigué.
pt: Empurras o homem para as redes e foges, descalça na calçada molhada, até o bater do coração ficar longe. A Ânsia corre contigo. Não se cansa.
ru: Ты толкаешь его в сети и бежишь босиком по мокрой брусчатке, пока стук сердца не остаётся далеко позади. Жажда бежит рядом. Она не устаёт.
-> ilvar

@oath Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 1
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
event: sfx:SFX_Feed_01
en: "I promise," he says, and the cold of [[oathbind|Oathbinding]] passes from your fingertips into his word. You drink. When you let go, he looks straight through you, puzzled, and walks home.
fr: « Je le promets », dit-il, et le froid du [[oathbind|Scelle-serment]] passe du bout de vos doigts dans sa parole. Vous buvez. Quand vous le lâchez, il vous regarde sans vous voir, perplexe, puis rentre chez lui.
pt: «Prometo», diz ele, e o frio do [[oathbind|Selar juramento]] passa das pontas dos teus dedos para a palavra dele. Bebes. Quando o largas, ele olha através de ti, intrigado, e vai para casa.
ru: «Обещаю», — говорит он, и холод [[oathbind|Скрепы клятвы]] переходит с кончиков твоих пальцев в его слово. Ты пьёшь. Когда ты отпускаешь его, он смотрит сквозь тебя, озадаченный, и уходит домой.
-> ilvar

@drift Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 1
event: sfx:SFX_Feed_01
en: The fog of [[whisperdrift|Whisperdrift]] thickens around you both. He feels a chill, a tiredness, a kiss he will think he dreamt. When the fog thins, you are gone, and so is a little of his light.
fr: Le brouillard de la [[whisperdrift|Dérive du murmure]] s'épaissit autour de vous deux. Il ressent un frisson, une fatigue, un baiser qu'il croira avoir rêvé. Quand le brouillard se lève, vous avez disparu, et un peu de sa lueur avec vous.
pt: O nevoeiro da [[whisperdrift|Deriva do sussurro]] adensa-se à volta de ambos. Ele sente um arrepio, um cansaço, um beijo que vai julgar ter sonhado. Quando o nevoeiro se levanta, já lá não estás, e um pouco do lume dele também não.
ru: [[whisperdrift|Шёпот тумана]] сгущается вокруг вас обоих. Он чувствует озноб, усталость, поцелуй, который потом сочтёт сном. Когда туман редеет, тебя уже нет — как и части его света.
-> ilvar

@slow Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 1
event: sfx:SFX_Feed_01
en: You talk about the weather and the price of herring, and drink between sentences: the [[slowdraught|Slow Draught]] of your clan. He goes home tired and happy, and will tell his wife he met a lady.
fr: Vous parlez du temps et du prix du hareng, et buvez entre deux phrases : la [[slowdraught|Lente Gorgée]] de votre clan. Il rentre fatigué et heureux, et dira à sa femme qu'il a rencontré une dame.
pt: Falam do tempo e do preço do arenque, e tu bebes entre as frases: o [[slowdraught|Gole lento]] do teu clã. Ele vai para casa cansado e feliz, e há de contar à mulher que conheceu uma senhora.
ru: Вы говорите о погоде и ценах на сельдь, и ты пьёшь между фразами — [[slowdraught|Медленный глоток]] твоего клана. Он уходит домой усталым и счастливым и скажет жене, что встретил даму.
-> ilvar

@ilvar Ilvar
event: music:Music_Tender
en: So you are the unlicensed wick. You are smaller than the rumour.
fr: C'est donc vous, la mèche sans licence. Vous êtes plus petite que la rumeur.
pt: Então és tu o pavio sem licença. És mais pequena do que o boato.
ru: Так вот он, незаконный фитиль. Ты меньше, чем о тебе говорят.

@ilvar2 Ilvar
en: Ilvar Arvex, of the [[eskel|Eskel]], keeper of debts for [[chandlery|the Chandlery]]. Someone snuffed you without leave, and that someone is not here. Which makes you my problem.
fr: Ilvar Arvex, des [[eskel|Eskel]], gardien des dettes de [[chandlery|la Chandellerie]]. Quelqu'un vous a étouffée sans permission, et ce quelqu'un n'est pas là. Ce qui fait de vous mon problème.
pt: Ilvar Arvex, dos [[eskel|Eskel]], guardião das dívidas da [[chandlery|Velaria]]. Alguém te apagou sem licença, e esse alguém não está aqui. O que faz de ti um problema meu.
ru: Ильвар Арвекс из [[eskel|Эскелов]], хранитель долгов [[chandlery|Свечной палаты]]. Кто-то погасил тебя без дозволения, и этого кого-то здесь нет. А значит, ты — моя забота.
-> c_what, c_threat, c_thanks

@c_what Player
en: "What am I?"
fr: « Qu'est-ce que je suis ? »
pt: «O que é que eu sou?»
ru: «Что я такое?»
-> what

@c_threat Player
min: 2
en: Bare your teeth. "Come closer and you'll be my second supper."
fr: Montrer les dents. « Approchez et vous serez mon second souper. »
pt: Mostrar os dentes. «Chegue-se mais e é a minha segunda ceia.»
ru: Оскалиться. «Подойди ближе — и станешь моим вторым ужином».
-> threat

@c_thanks Player
max: 3
en: "Thank you for finding me. I didn't know where to go."
fr: « Merci de m'avoir trouvée. Je ne savais pas où aller. »
pt: «Obrigada por me ter encontrado. Não sabia para onde ir.»
ru: «Спасибо, что нашли меня. Я не знала, куда идти».
-> thanks

@what Ilvar
en: Dead, mostly. [[lampless|Lampless]]. Your own light went out and you drink ours now, the living's. The rest you will learn, if you live eight nights.
fr: Morte, pour l'essentiel. [[lampless|Sans-Lueur]]. Votre propre lueur s'est éteinte, alors vous buvez la nôtre, celle des vivants. Le reste, vous l'apprendrez, si vous tenez huit nuits.
pt: Morta, quase toda. [[lampless|Sem-Lume]]. O teu lume apagou-se e agora bebes o dos vivos. O resto aprendes, se durares oito noites.
ru: В основном мертва. [[lampless|Погасшая]]. Твой свет угас, и теперь ты пьёшь наш, свет живых. Остальное узнаешь, если проживёшь восемь ночей.
-> law

@threat Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 1
en: I have been threatened by better-fed things than you. Put your teeth away before someone with a lamp sees them.
fr: J'ai été menacé par des choses bien mieux nourries que vous. Rangez vos dents avant que quelqu'un avec une lanterne ne les voie.
pt: Já fui ameaçado por coisas mais bem alimentadas do que tu. Guarda os dentes antes que alguém com uma lanterna os veja.
ru: Мне угрожали твари куда сытнее тебя. Спрячь зубы, пока их не увидел кто-нибудь с фонарём.
-> law

@thanks Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: Do not thank me yet. I may be the one who snuffs you on the eighth night. But for tonight, you are in my care. Such as it is.
fr: Ne me remerciez pas encore. C'est peut-être moi qui vous étoufferai la huitième nuit. Mais pour ce soir, vous êtes sous ma garde. Pour ce qu'elle vaut.
pt: Não me agradeças ainda. Talvez seja eu a apagar-te na oitava noite. Mas esta noite estás ao meu cuidado. Valha isso o que valer.
ru: Не благодари раньше времени. Возможно, именно я погашу тебя на восьмую ночь. Но сегодня ты под моей опекой. Какая уж есть.
-> law

@law Ilvar
en: One law above the others: [[shutter|the Shutter]]. No lamp may know what we are. Break it, and the Chandlery will not wait eight nights.
fr: Une loi au-dessus des autres  : [[shutter|le Volet]]. Aucune lampe ne doit savoir ce que nous sommes. Enfreignez-la, et la Chandellerie n'attendra pas huit nuits.
pt: Uma lei acima das outras: [[shutter|a Persiana]]. Nenhuma lâmpada pode saber o que somos. Quebra-a e a Velaria não espera oito noites.
ru: Один закон превыше прочих: [[shutter|Ставни]]. Ни одна лампа не должна знать, кто мы. Нарушишь его — и Свечная палата не станет ждать восемь ночей.

@law2 Ilvar
en: Tomorrow you stand before [[candlecourt|the Candle Court]]. Tonight, stay close, keep your mouth clean, and be in my cellar before the sky goes grey.
fr: Demain, vous comparaîtrez devant la [[candlecourt|Cour des Chandelles]]. Ce soir, restez près de moi, gardez la bouche propre, et soyez dans ma cave avant que le ciel grisonne.
pt: Amanhã compareces perante o [[candlecourt|Tribunal das Velas]]. Esta noite fica perto, mantém a boca limpa e está na minha cave antes de o céu ficar cinzento.
ru: Завтра ты предстанешь перед [[candlecourt|Свечным судом]]. А сегодня держись рядом, вытирай рот и будь в моём подвале, пока небо не посерело.
-> q_hub

@q_hub Ilvar
en: You have questions. Everyone has questions on the first night. Ask, but walk while you ask; the fog will not hold all night.
fr: Vous avez des questions. Tout le monde en a, la première nuit. Posez-les, mais en marchant ; le brouillard ne tiendra pas toute la nuit.
pt: Tens perguntas. Toda a gente tem perguntas na primeira noite. Pergunta, mas vai andando; o nevoeiro não dura a noite inteira.
ru: У тебя есть вопросы. В первую ночь они есть у всех. Спрашивай, но на ходу: туман не продержится всю ночь.
-> q_chandlery, q_maker, q_ache, q_done

@q_chandlery Player
if: Variable["AskedChandlery"] ~= true
do: SetBoolVariable("AskedChandlery", true)
en: "Who are the Chandlery, that they can judge me?"
fr: « Qui sont ces gens de la Chandellerie, pour me juger ? »
pt: «Quem é essa Velaria, para me julgar?»
ru: «Кто такие эти из Свечной палаты, чтобы меня судить?»
-> a_chandlery

@a_chandlery Ilvar
en: Seven old lamps gone out, in seven tall chairs. They keep the Shutter, they hand out the hunting grounds, and they decide who may be made. Nobody decided on you.
fr: Sept vieilles lampes éteintes, dans sept hauts fauteuils. Ils gardent le Volet, distribuent les terrains de chasse et décident qui peut être créé. Personne n'a rien décidé pour vous.
pt: Sete lâmpadas velhas apagadas, em sete cadeiras altas. Guardam a Persiana, distribuem os terrenos de caça e decidem quem pode ser criado. Ninguém decidiu nada sobre ti.
ru: Семь старых погасших ламп в семи высоких креслах. Они берегут Ставни, раздают охотничьи земли и решают, кого можно создать. Насчёт тебя никто ничего не решал.
-> q_more

@q_maker Player
if: Variable["AskedMaker"] ~= true
do: SetBoolVariable("AskedMaker", true)
en: "Who would make me and leave me in a flooded crypt?"
fr: « Qui me ferait comme ça, pour m'abandonner dans une crypte inondée ? »
pt: «Quem é que me fazia isto e me deixava numa cripta inundada?»
ru: «Кто мог меня создать и бросить в затопленном склепе?»
-> a_maker

@a_maker Ilvar
en: Someone in a hurry. Someone who knew the Chandlery would say no. The crypt is not a bad hiding place, for what it is worth; the water keeps the smell down.
fr: Quelqu'un de pressé. Quelqu'un qui savait que la Chandellerie dirait non. La crypte n'est pas une mauvaise cachette, pour ce que ça vaut ; l'eau couvre l'odeur.
pt: Alguém com pressa. Alguém que sabia que a Velaria ia dizer que não. A cripta não é mau esconderijo, valha isso o que valer; a água disfarça o cheiro.
ru: Кто-то, кто торопился. Кто-то, кто знал, что Свечная палата откажет. Склеп, между прочим, неплохое укрытие: вода глушит запах.
-> q_more

@q_ache Player
if: Variable["AskedAche"] ~= true
do: SetBoolVariable("AskedAche", true)
en: "The hunger. Does it ever stop?"
fr: « Cette faim. Est-ce qu'elle s'arrête un jour ? »
pt: «A fome. Alguma vez para?»
ru: «Этот голод. Он когда-нибудь проходит?»
-> a_ache

@a_ache Ilvar
en: No. It rises every night, and faster when you exert yourself. Feed a little and often, and it stays a voice. Starve it, and one night it becomes your hands.
fr: Non. Il monte chaque nuit, et plus vite quand vous faites des efforts. Nourrissez-vous peu et souvent, et il reste une voix. Affamez-le, et une nuit il deviendra vos mains.
pt: Não. Sobe todas as noites, e mais depressa quando te esforças. Alimenta-te pouco e muitas vezes, e fica uma voz. Passa fome, e uma noite torna-se as tuas mãos.
ru: Нет. Он растёт каждую ночь и быстрее, когда ты напрягаешься. Пей понемногу и часто — и он останется голосом. Мори его голодом — и однажды ночью он станет твоими руками.
-> q_more

@q_more Ilvar
en: Next question.
fr: Question suivante.
pt: Próxima pergunta.
ru: Следующий вопрос.
-> q_chandlery, q_maker, q_ache, q_done

@q_done Player
en: "That's enough for one night."
fr: « Ça suffit pour une nuit. »
pt: «Chega por uma noite.»
ru: «На одну ночь хватит».
-> title

@title Narrator
event: logo
en: Somewhere across the water, a bell strikes one. Your first night has begun.
fr: Quelque part de l'autre côté de l'eau, une cloche sonne une heure. Votre première nuit commence.
pt: Algures do outro lado da água, um sino bate uma hora. A tua primeira noite começou.
ru: Где-то за водой колокол бьёт час. Твоя первая ночь началась.
-> end
