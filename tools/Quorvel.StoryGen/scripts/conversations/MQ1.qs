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
-> c_coffin, c_up

@c_coffin Player
en: Read the name on the floating coffin lid.
fr: Lire le nom sur le couvercle de cercueil qui flotte.
pt: Ler o nome na tampa de caixão que flutua.
ru: Прочесть имя на плавающей крышке гроба.
-> coffin

@c_up Player
en: Listen to the dark above you.
fr: Écouter l'obscurité au-dessus de vous.
pt: Escutar o escuro por cima de ti.
ru: Прислушаться к темноте над головой.
-> voice

@coffin Narrator
en: "Agathe Lind, fishwife, 1711. Rest Easy." The candle stub sits on her name. Someone put you in her grave to keep you, and lit her a candle, and left in a hurry.
fr: « Agathe Lind, poissonnière, 1711. Repose en paix. » Le bout de chandelle est posé sur son nom. Quelqu'un vous a mise dans sa tombe pour vous garder, lui a allumé une bougie, et est reparti en hâte.
pt: «Agathe Lind, peixeira, 1711. Descansa em paz.» O coto de vela está em cima do nome dela. Alguém te pôs na sepultura dela para te guardar, acendeu-lhe uma vela e foi-se embora à pressa.
ru: «Агата Линд, рыбачка, 1711. Покойся с миром». Огарок стоит прямо на её имени. Кто-то положил тебя в её могилу, чтобы сберечь, зажёг ей свечу и ушёл в спешке.
-> voice

@voice Voice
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
fr: C'est toi. Ça a toujours été toi. Simplement, tu as plus faim maintenant. Monte l'escalier, petite [[wick|mèche]].
pt: És tu. Sempre foste. Só que agora tens mais fome. Sobe a escada, pequeno [[wick|pavio]].
ru: Это ты. Всегда была ты. Просто теперь ты голоднее. Вверх по лестнице, маленький [[wick|фитиль]].
en: You are. You have always been. Now you are only hungrier. Up the stairs, little [[wick|wick]].
-> who2

@who2 Voice
en: You wrote things down. You always wrote things down. Write this, then: you are hungry, and the night is short.
fr: Tu notais tout. Tu as toujours tout noté. Alors note ceci : tu as faim, et la nuit est courte.
pt: Tu apontavas as coisas. Sempre apontaste tudo. Então aponta isto: tens fome, e a noite é curta.
ru: Ты всё записывала. Ты всегда всё записывала. Так запиши: ты голодна, а ночь коротка.
-> stairs

@still Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
en: You wait. The candle shortens. The hunger does not go away; it gets up and paces inside you. [[ache|The Ache]], something old in you calls it.
fr: Vous attendez. La bougie raccourcit. La faim ne s'en va pas ; elle se lève et fait les cent pas en vous. [[ache|Le Manque]], l'appelle quelque chose d'ancien en vous.
pt: Esperas. A vela encurta. A fome não se vai embora; levanta-se e anda de um lado para o outro dentro de ti. [[ache|A Ânsia]], chama-lhe qualquer coisa antiga em ti.
ru: Ты ждёшь. Свеча укорачивается. Голод не уходит: он встаёт и расхаживает внутри тебя. [[ache|Жажда]] — так называет его что-то древнее в тебе.

@still2 Voice
en: Still here? The water is patient. So am I. But the candle is not, little wick, and neither is the night.
fr: Encore là ? L'eau est patiente. Moi aussi. Mais la bougie ne l'est pas, petite mèche, et la nuit non plus.
pt: Ainda aqui? A água é paciente. Eu também. Mas a vela não é, pavio pequenino, nem a noite.
ru: Всё ещё здесь? Вода терпелива. И я тоже. Но свеча — нет, маленький фитиль, и ночь тоже нет.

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
-> c_drunk_day, c_drunk_close

@c_drunk_day Player
en: "What night is it?"
fr: « Quelle nuit sommes-nous ? »
pt: «Que noite é hoje?»
ru: «Какая сегодня ночь?»
-> drunk_day

@c_drunk_close Player
en: Step into his lantern light.
fr: Entrer dans la lumière de sa lanterne.
pt: Entrar na luz da lanterna dele.
ru: Шагнуть в свет его фонаря.
-> glow

@drunk_day Drunk
en: Thursday, love. Day after they lost that clerk girl at the Saltlock, poor thing. They're saying the lock takes one a year. Here, you're shivering. Come closer.
fr: Jeudi, ma belle. Le lendemain du jour où on a perdu la petite éclusière de l'Écluse du Sel, la pauvre. On dit que l'écluse en prend une par an. Tiens, tu trembles. Approche.
pt: Quinta-feira, querida. O dia a seguir a terem perdido a rapariga da Eclusa do Sal, coitada. Dizem que a eclusa leva uma por ano. Olha, estás a tremer. Chega-te cá.
ru: Четверг, милая. Наутро после того, как на Соляном шлюзе пропала та девчонка-конторщица, бедняжка. Говорят, шлюз каждый год забирает по одной. Эй, да ты дрожишь. Иди поближе.
-> glow

@glow Narrator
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
-> lamp_boy

@deep Narrator
do: Variable["PlayerHunger"] = 0
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 1
event: sfx:SFX_Feed_01
en: The light pours into you, and the hammering slows, and slows, and stops. The Ache lies down like a fed dog. The fishmonger does not get up.
fr: La lueur se déverse en vous, les battements ralentissent, ralentissent encore, et cessent. Le Manque se couche comme un chien repu. Le poissonnier ne se relève pas.
pt: O lume derrama-se em ti, e o martelar abranda, abranda, e para. A Ânsia deita-se como um cão saciado. O peixeiro não se levanta.
ru: Свет вливается в тебя, стук замедляется, ещё, ещё — и смолкает. Жажда ложится, как сытая собака. Торговец рыбой больше не встаёт.
-> deep_body

@deep_body Narrator
en: He lies on the wet cobbles with his coat still held out to you. Somewhere a door opens, a lantern comes out, and a man in a grey coat steps between its light and you.
fr: Il gît sur les pavés mouillés, le manteau toujours tendu vers vous. Quelque part, une porte s'ouvre, une lanterne sort, et un homme en manteau gris s'interpose entre sa lumière et vous.
pt: Ele jaz na calçada molhada, ainda com o casaco estendido para ti. Algures abre-se uma porta, sai uma lanterna, e um homem de casaco cinzento põe-se entre a luz dela e ti.
ru: Он лежит на мокрой брусчатке, всё ещё протягивая тебе пальто. Где-то открывается дверь, выплывает фонарь, и человек в сером пальто встаёт между его светом и тобой.
-> ilvar_deep

@ilvar_deep Ilvar
event: music:Music_Tender
en: So you are the unlicensed wick. One night old, and already a body in the Saltmarket. I shall have to write this down. Then I shall have to carry him to the river.
fr: Ainsi, c'est vous, la mèche sans licence. Une nuit d'existence, et déjà un corps au marché au sel. Il va falloir que je l'inscrive. Puis il va falloir que je le porte jusqu'au fleuve.
pt: Então tu és o pavio sem licença. Uma noite de vida e já um corpo no Mercado do Sal. Vou ter de apontar isto. Depois vou ter de o levar ao rio.
ru: Так вот он, незаконный фитиль. Одна ночь от роду — и уже труп на Соляном рынке. Придётся это записать. А потом придётся отнести его к реке.
-> c_deep_sorry, c_deep_cold, c_deep_help

@c_deep_sorry Player
en: "I didn't mean to. I couldn't stop."
fr: « Je ne voulais pas. Je n'ai pas pu m'arrêter. »
pt: «Eu não queria. Não consegui parar.»
ru: «Я не хотела. Я не смогла остановиться».
-> deep_sorry

@c_deep_cold Player
en: "He offered me his coat. I took the rest."
fr: « Il m'a offert son manteau. J'ai pris le reste. »
pt: «Ofereceu-me o casaco. Eu fiquei com o resto.»
ru: «Он предложил мне пальто. Остальное я взяла сама».
-> deep_cold

@c_deep_help Player
en: Take the fishmonger's feet without being asked.
fr: Prendre les pieds du poissonnier sans qu'on vous le demande.
pt: Pegar nos pés do peixeiro sem que to peçam.
ru: Молча взять торговца за ноги.
-> deep_help

@deep_sorry Ilvar
en: Nobody can, the first time. That is why the Chandlery allows no first time without a maker standing by. Remember the weight of him. It helps, later.
fr: Personne ne le peut, la première fois. C'est pourquoi la Chandellerie n'autorise aucune première fois sans un créateur à côté. Souvenez-vous de son poids. Ça aide, plus tard.
pt: Ninguém consegue, da primeira vez. É por isso que a Velaria não permite uma primeira vez sem um criador ao lado. Lembra-te do peso dele. Ajuda, mais tarde.
ru: В первый раз никто не может. Потому Свечная палата и не допускает первого раза без создателя рядом. Запомни, сколько он весит. Потом это помогает.
-> ilvar2

@deep_cold Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 1
en: A joke. On your first night, over him. I have kept ledgers on monsters, wick. Every one of them began with a joke.
fr: Une plaisanterie. Votre première nuit, au-dessus de lui. J'ai tenu les registres de monstres, la mèche. Tous ont commencé par une plaisanterie.
pt: Uma piada. Na tua primeira noite, em cima dele. Já fiz as contas de monstros, pavio. Todos começaram com uma piada.
ru: Шутка. В первую же ночь, над ним. Я вёл счета чудовищ, фитиль. Каждое начинало с шутки.
-> ilvar2

@deep_help Narrator
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: He takes the shoulders; you take the feet. Neither of you speaks until the harbour has closed over the fishmonger. Then the man in grey lifts his hat, briefly, and puts it back on.
fr: Il prend les épaules, vous les pieds. Aucun de vous ne parle avant que le port se soit refermé sur le poissonnier. Alors l'homme en gris soulève brièvement son chapeau, puis le remet.
pt: Ele pega nos ombros; tu, nos pés. Nenhum dos dois fala até o porto se fechar sobre o peixeiro. Então o homem de cinzento tira o chapéu, por um instante, e volta a pô-lo.
ru: Он берёт за плечи, ты — за ноги. Никто из вас не говорит ни слова, пока вода гавани не смыкается над торговцем. Тогда человек в сером на миг приподнимает шляпу и снова надевает её.
-> ilvar2

@refuse Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: You shove him into the nets and run, barefoot on wet cobbles, until the heartbeat is far behind you. The Ache runs with you. It is not tired.
fr: Vous le poussez dans les filets et courez, pieds nus sur les pavés mouillés, jusqu'à laisser le battement loin derrière. Le Manque court avec vous. Il n'est pas fatigué.
pt: Empurras o homem para as redes e foges, descalça na calçada molhada, até o bater do coração ficar longe. A Ânsia corre contigo. Não se cansa.
ru: Ты толкаешь его в сети и бежишь босиком по мокрой брусчатке, пока стук сердца не остаётся далеко позади. Жажда бежит рядом. Она не устаёт.
-> refuse2

@refuse2 Narrator
en: Far behind you, the fishmonger is calling "Love? Your coat!" into the fog. He will tell the story for years: the drowned girl on Fishwives' Row who would not take a coat.
fr: Loin derrière vous, le poissonnier crie « Ma belle ? Ton manteau ! » dans le brouillard. Il racontera l'histoire pendant des années : la noyée de la rue des Poissonnières qui n'avait pas voulu d'un manteau.
pt: Muito atrás de ti, o peixeiro grita «Querida? O casaco!» para o nevoeiro. Vai contar a história durante anos: a afogada da Rua das Peixeiras que não quis aceitar um casaco.
ru: Далеко позади торговец рыбой кричит в туман: «Милая! Пальто!» Он будет годами рассказывать эту историю: утопленница с Рыбачкина ряда, которая не взяла пальто.
-> ilvar

@oath Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 1
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
event: sfx:SFX_Feed_01
en: "I promise," he says, and the cold of [[oathbind|Oathbinding]] passes from your fingertips into his word. You drink. When you let go, he looks straight through you, puzzled, and walks home.
fr: « Je le promets », dit-il, et le froid du [[oathbind|Scelle-serment]] passe du bout de vos doigts dans sa parole. Vous buvez. Quand vous le lâchez, il vous regarde sans vous voir, perplexe, puis rentre chez lui.
pt: «Prometo», diz ele, e o frio do [[oathbind|Selar juramento]] passa das pontas dos teus dedos para a palavra dele. Bebes. Quando o largas, ele olha através de ti, intrigado, e vai para casa.
ru: «Обещаю», — говорит он, и холод [[oathbind|Скрепы клятвы]] переходит с кончиков твоих пальцев в его слово. Ты пьёшь. Когда ты отпускаешь его, он смотрит сквозь тебя, озадаченный, и уходит домой.
-> lamp_boy

@drift Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 1
event: sfx:SFX_Feed_01
en: The fog of [[whisperdrift|Whisperdrift]] thickens around you both. He feels a chill, a tiredness, a kiss he will think he dreamt. When the fog thins, you are gone, and so is a little of his light.
fr: Le brouillard de la [[whisperdrift|Dérive du murmure]] s'épaissit autour de vous deux. Il ressent un frisson, une fatigue, un baiser qu'il croira avoir rêvé. Quand le brouillard se lève, vous avez disparu, et un peu de sa lueur avec vous.
pt: O nevoeiro da [[whisperdrift|Deriva do sussurro]] adensa-se à volta de ambos. Ele sente um arrepio, um cansaço, um beijo que vai julgar ter sonhado. Quando o nevoeiro se levanta, já lá não estás, e um pouco do lume dele também não.
ru: [[whisperdrift|Шёпот тумана]] сгущается вокруг вас обоих. Он чувствует озноб, усталость, поцелуй, который потом сочтёт сном. Когда туман редеет, тебя уже нет — как и части его света.
-> lamp_boy

@slow Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 1
event: sfx:SFX_Feed_01
en: You talk about the weather and the price of herring, and drink between sentences: the [[slowdraught|Slow Draught]] of your clan. He goes home tired and happy, and will tell his wife he met a lady.
fr: Vous parlez du temps et du prix du hareng, et buvez entre deux phrases : la [[slowdraught|Lente Gorgée]] de votre clan. Il rentre fatigué et heureux, et dira à sa femme qu'il a rencontré une dame.
pt: Falam do tempo e do preço do arenque, e tu bebes entre as frases: o [[slowdraught|Gole lento]] do teu clã. Ele vai para casa cansado e feliz, e há de contar à mulher que conheceu uma senhora.
ru: Вы говорите о погоде и ценах на сельдь, и ты пьёшь между фразами — [[slowdraught|Медленный глоток]] твоего клана. Он уходит домой усталым и счастливым и скажет жене, что встретил даму.
-> lamp_boy

@lamp_boy Narrator
en: At the end of the lane a boy on a ladder has stopped lighting lamps. He is holding his lighting pole very still, and looking straight at you.
fr: Au bout de la ruelle, un garçon sur une échelle a cessé d'allumer les réverbères. Il tient sa perche très immobile, et vous regarde droit dans les yeux.
pt: Ao fundo da rua, um rapaz num escadote parou de acender candeeiros. Segura a vara muito quieta e olha diretamente para ti.
ru: В конце переулка мальчишка на лестнице перестал зажигать фонари. Он держит свой запальник совершенно неподвижно и смотрит прямо на тебя.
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
-> clan_eskel, clan_faryn, clan_gildar, clan_none

@clan_eskel Ilvar
if: PlayerIs("Eskel")
en: And Eskel, by the cold in you. Whoever made you gave you my own clan's blood. That is either an insult or a message. I have not yet decided which.
fr: Et Eskel, à en juger par le froid qui est en vous. Qui que soit votre créateur, il vous a donné le sang de mon propre clan. C'est une insulte ou un message. Je n'ai pas encore décidé lequel.
pt: E Eskel, pelo frio que tens. Quem te fez deu-te o sangue do meu próprio clã. Ou é um insulto, ou é uma mensagem. Ainda não decidi qual.
ru: И Эскел, судя по холоду в тебе. Кто бы тебя ни создал, он дал тебе кровь моего собственного клана. Это либо оскорбление, либо послание. Я ещё не решил, что именно.
-> c_what, c_threat, c_thanks

@clan_faryn Ilvar
if: PlayerIs("Faryn")
en: And Faryn, by the way you stand: half of you already looking for the door. River blood. Your maker was a wanderer, then. That narrows it to half the Narrows.
fr: Et Faryn, à votre façon de vous tenir : déjà à moitié tournée vers la porte. Du sang de fleuve. Votre créateur était donc un vagabond. Cela ne laisse que la moitié des Étroits.
pt: E Faryn, pela maneira como estás de pé: meio corpo já à procura da porta. Sangue de rio. Quem te fez era um errante, portanto. Isso reduz a lista a meio Estreitos.
ru: И Фарин, судя по тому, как ты стоишь: наполовину уже ищешь дверь. Речная кровь. Значит, твой создатель — бродяга. Это сужает круг до половины Теснин.
-> c_what, c_threat, c_thanks

@clan_gildar Ilvar
if: PlayerIs("Gildar")
en: And Gildar, by the way you priced my coat before you looked at my face. Counting-house blood. Someone from the high houses made you, then, and that is very bad news for someone.
fr: Et Gildar, à la façon dont vous avez estimé mon manteau avant de regarder mon visage. Du sang de comptoir. Quelqu'un des grandes maisons vous a donc faite, et c'est une très mauvaise nouvelle pour quelqu'un.
pt: E Gildar, pela maneira como avaliaste o meu casaco antes de me olhares para a cara. Sangue de casa de contas. Foi alguém das casas altas que te fez, portanto, e isso é uma péssima notícia para alguém.
ru: И Гильдар, судя по тому, как ты оценила моё пальто прежде, чем взглянула в лицо. Кровь счётных контор. Значит, тебя создал кто-то из знатных домов, и для кого-то это очень дурная новость.
-> c_what, c_threat, c_thanks

@clan_none -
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
-> law_ache, q_hub

@law_ache Ilvar
if: Variable["PlayerHunger"] >= 2
en: And feed, a little, before you face the Court. A hungry wick says stupid things to old lamps, and old lamps never forget a stupid thing.
fr: Et nourrissez-vous, un peu, avant d'affronter la Cour. Une mèche affamée dit des bêtises aux vieilles lampes, et les vieilles lampes n'oublient jamais une bêtise.
pt: E alimenta-te, um pouco, antes de enfrentares o Tribunal. Um pavio com fome diz disparates às lâmpadas velhas, e as lâmpadas velhas nunca esquecem um disparate.
ru: И поешь немного, прежде чем предстать перед судом. Голодный фитиль говорит старым лампам глупости, а старые лампы глупостей не забывают.
-> q_hub

@q_hub Ilvar
en: You have questions. Everyone has questions on the first night. Ask, but walk while you ask; the fog will not hold all night.
fr: Vous avez des questions. Tout le monde en a, la première nuit. Posez-les, mais en marchant ; le brouillard ne tiendra pas toute la nuit.
pt: Tens perguntas. Toda a gente tem perguntas na primeira noite. Pergunta, mas vai andando; o nevoeiro não dura a noite inteira.
ru: У тебя есть вопросы. В первую ночь они есть у всех. Спрашивай, но на ходу: туман не продержится всю ночь.
-> q_chandlery, q_maker, q_ache, q_keeper, q_done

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

@q_keeper Player
if: Variable["AskedKeeper"] ~= true
do: SetBoolVariable("AskedKeeper", true)
en: "And you? Why send the Chandlery's debt-keeper after one lost wick?"
fr: « Et vous ? Pourquoi envoyer le gardien des dettes de la Chandellerie après une seule mèche égarée ? »
pt: «E tu? Porque mandar o guardião das dívidas da Velaria atrás de um pavio perdido?»
ru: «А ты? Зачем посылать хранителя долгов Свечной палаты за одним потерянным фитилём?»
-> a_keeper

@a_keeper Ilvar
en: Because the Provost asked for me by name. He has never once done that for a wick. I should very much like to know why, and I suspect so would you.
fr: Parce que le prévôt m'a demandé nommément. Il ne l'a jamais fait pour une mèche. J'aimerais beaucoup savoir pourquoi, et je soupçonne que vous aussi.
pt: Porque o Preboste pediu por mim, pelo nome. Nunca o fez por um pavio. Gostava muito de saber porquê, e desconfio que tu também.
ru: Потому что Прево попросил меня лично. Ни разу прежде он не делал этого ради фитиля. Я бы очень хотел знать почему. Подозреваю, что и ты тоже.
-> q_more

@q_more Ilvar
en: Next question.
fr: Question suivante.
pt: Próxima pergunta.
ru: Следующий вопрос.
-> q_chandlery, q_maker, q_ache, q_keeper, q_done

@q_done Player
en: "That's enough for one night."
fr: « Ça suffit pour une nuit. »
pt: «Chega por uma noite.»
ru: «На одну ночь хватит».
-> walk

@walk Narrator
en: He walks you along the fish halls towards his cellar. The night is full of lamps: a ferryman with his pipe, two girls arm in arm, a baker's boy with a tray on his head. Every one of them glows.
fr: Il vous emmène le long des halles aux poissons, vers sa cave. La nuit est pleine de lampes : un passeur avec sa pipe, deux filles bras dessus bras dessous, un garçon boulanger, un plateau sur la tête. Tous luisent.
pt: Leva-te pelas lotas, em direção à cave dele. A noite está cheia de lâmpadas: um barqueiro de cachimbo, duas raparigas de braço dado, um rapaz da padaria com um tabuleiro à cabeça. Todos brilham.
ru: Он ведёт тебя вдоль рыбных рядов к своему подвалу. Ночь полна ламп: перевозчик с трубкой, две девушки под руку, мальчишка-пекарь с лотком на голове. Все они светятся.
-> c_walk_look, c_walk_names, c_walk_boy

@c_walk_look Player
min: 2
en: Stop, and watch the ferryman's throat until he turns the corner.
fr: Vous arrêter, et fixer la gorge du passeur jusqu'à ce qu'il tourne au coin.
pt: Parar e ficar a olhar para a garganta do barqueiro até ele virar a esquina.
ru: Остановиться и смотреть на горло перевозчика, пока он не свернёт за угол.
-> walk_look

@c_walk_names Player
en: Ask him the name of every street you pass, and say each one back.
fr: Lui demander le nom de chaque rue que vous passez, et répéter chacun.
pt: Perguntar-lhe o nome de cada rua por onde passam, e repetir cada um.
ru: Спрашивать у него название каждой улицы и повторять каждое вслух.
-> walk_names

@c_walk_boy Player
max: 3
en: Smile at the baker's boy, and see whether he smiles back.
fr: Sourire au garçon boulanger, et voir s'il vous rend votre sourire.
pt: Sorrir ao rapaz da padaria e ver se ele sorri de volta.
ru: Улыбнуться мальчишке-пекарю и посмотреть, улыбнётся ли он в ответ.
-> walk_boy

@walk_look Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
en: He smells of pipe smoke and eel pie. Your mouth fills. Then a hand closes on your elbow, not gently, and turns you round.
fr: Il sent la fumée de pipe et le pâté d'anguille. Votre bouche s'emplit. Puis une main se referme sur votre coude, sans douceur, et vous fait pivoter.
pt: Cheira a fumo de cachimbo e a empada de enguia. A boca enche-se-te. Depois uma mão fecha-se no teu cotovelo, sem gentileza, e faz-te voltar.
ru: От него пахнет табаком и пирогом с угрём. Рот наполняется слюной. Потом чья-то рука, не слишком бережно, сжимает твой локоть и разворачивает тебя.

@walk_look2 Ilvar
en: Eyes on the cobbles, wick. The first week, everybody looks like supper. It passes. Mostly.
fr: Les yeux sur les pavés, la mèche. La première semaine, tout le monde a l'air d'un souper. Ça passe. En général.
pt: Olhos na calçada, pavio. Na primeira semana, toda a gente parece um jantar. Passa. Quase sempre.
ru: Глаза в брусчатку, фитиль. В первую неделю все кажутся ужином. Это проходит. Почти всегда.
-> title

@walk_names Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: Fishwives' Row. The Chapel Steps. Netmenders' Lane, where the boy on the ladder is. Good. You learn quickly. Names are how one goes on being a person.
fr: La rue des Poissonnières. Les marches de la Chapelle. La rue des Ravaudeurs, là où est le garçon à l'échelle. Bien. Vous apprenez vite. Les noms, c'est ce qui permet de rester quelqu'un.
pt: A Rua das Peixeiras. As Escadas da Capela. A Rua dos Remendeiros, onde está o rapaz do escadote. Bem. Aprendes depressa. Os nomes são o que nos deixa continuar a ser alguém.
ru: Рыбачкин ряд. Часовенная лестница. Сетевязальный переулок, где мальчик на лестнице. Хорошо. Ты быстро учишься. Имена — это то, благодаря чему остаёшься человеком.
-> title

@walk_boy Narrator
en: He smiles back, a gap-toothed, sleepy smile, and nearly drops his tray. You are still a face someone can smile at. You hold on to that all the way to the cellar.
fr: Il vous rend votre sourire, un sourire ensommeillé aux dents écartées, et manque de lâcher son plateau. Vous êtes encore un visage auquel on peut sourire. Vous vous y accrochez jusqu'à la cave.
pt: Ele sorri de volta, um sorriso ensonado e desdentado, e quase deixa cair o tabuleiro. Ainda és uma cara a quem se pode sorrir. Agarras-te a isso até chegares à cave.
ru: Он улыбается в ответ — щербатой, сонной улыбкой — и чуть не роняет лоток. Тебе ещё можно улыбнуться. Ты держишься за эту мысль всю дорогу до подвала.
-> title

@title Narrator
event: logo
en: Somewhere across the water, a bell strikes one. Your first night has begun.
fr: Quelque part de l'autre côté de l'eau, une cloche sonne une heure. Votre première nuit commence.
pt: Algures do outro lado da água, um sino bate uma hora. A tua primeira noite começou.
ru: Где-то за водой колокол бьёт час. Твоя первая ночь началась.
-> end
