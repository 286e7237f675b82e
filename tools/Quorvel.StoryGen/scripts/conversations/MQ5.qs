conversation MQ5
# Night 5, main. The maker, Odile Sarrow, on the bell tower. The truth of the death; the witness letters.

@tower Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
bg: 9
event: music:Music_Tender
en: The bell tower of the foundry, above the whole wet city. A single candle on the parapet, and beside it a woman in a sailor's coat, bareheaded in the wind.
fr: Le clocher de la fonderie, au-dessus de toute la ville mouillée. Une seule bougie sur le parapet, et à côté une femme en caban de marin, tête nue dans le vent.
pt: A torre dos sinos da fundição, por cima de toda a cidade molhada. Uma única vela no parapeito e, ao lado, uma mulher de casaco de marinheiro, de cabeça descoberta ao vento.
ru: Колокольня литейной над всем мокрым городом. Одна свеча на парапете, а рядом — женщина в матросском бушлате, с непокрытой головой на ветру.
-> tower_climb

@tower_climb Narrator
en: You climb the last ladder past the great bell. It shivers as you pass, not quite ringing, the way a sleeper stirs when someone says their name.
fr: Vous gravissez la dernière échelle, devant la grande cloche. Elle frémit à votre passage, sans tout à fait sonner, comme un dormeur bouge quand on prononce son nom.
pt: Sobes o último escadote, junto ao grande sino. Ele estremece quando passas, sem chegar a tocar, como um adormecido se mexe quando alguém lhe diz o nome.
ru: Ты поднимаешься по последней лестнице мимо большого колокола. Он вздрагивает, когда ты проходишь, не то чтобы звонит — так шевелится спящий, когда произносят его имя.
-> odile

@odile Odile
en: You have your mother's frown. I watched you for a year, you know, under a [[borrowedface|borrowed face]], writing in that log by lamplight. I am Odile Sarrow. I am the one who did this to you.
fr: Vous avez le froncement de sourcils de votre mère. Je vous ai observée pendant un an, vous savez, sous un [[borrowedface|visage d'emprunt]], à écrire dans ce registre à la lueur de la lampe. Je suis Odile Sarrow. C'est moi qui vous ai fait ça.
pt: Tens o franzir de sobrolho da tua mãe. Observei-te durante um ano, sabes, com um [[borrowedface|rosto emprestado]], a escrever naquele registo à luz do candeeiro. Sou Odile Sarrow. Fui eu que te fiz isto.
ru: У тебя материнская складка между бровей. Знаешь, я целый год под [[borrowedface|чужим лицом]] смотрела, как ты пишешь в том журнале при лампе. Я Одиль Сэрроу. Это я сделала с тобой такое.
-> c_why, c_hate, c_thank, c_lunge

@c_why Player
en: "Why?"
fr: « Pourquoi ? »
pt: «Porquê?»
ru: «Зачем?»
-> why

@c_hate Player
min: 2
en: "You should have let me drown."
fr: « Vous auriez dû me laisser me noyer. »
pt: «Devias ter-me deixado afogar.»
ru: «Надо было дать мне утонуть».
-> hate

@c_thank Player
max: 4
en: "You pulled me out of the water."
fr: « Vous m'avez tirée de l'eau. »
pt: «Tiraste-me da água.»
ru: «Вы вытащили меня из воды».
-> why

@c_lunge Player
min: 3
en: The Ache knows her smell. It is her light in you. Go for her throat.
fr: Le Manque connaît son odeur. C'est sa lueur qui est en vous. Lui sauter à la gorge.
pt: A Ânsia conhece-lhe o cheiro. É o lume dela que tens em ti. Saltar-lhe à garganta.
ru: Жажда знает её запах. В тебе — её свет. Вцепиться ей в горло.
-> lunge

@lunge Narrator
en: You are across the parapet before you have decided to be. She catches both your wrists as if she has been expecting this for a year, and holds you there, over the whole wet city.
fr: Vous avez franchi le parapet avant même de l'avoir décidé. Elle vous saisit les deux poignets comme si elle s'y attendait depuis un an, et vous maintient là, au-dessus de toute la ville mouillée.
pt: Atravessas o parapeito antes de teres decidido fazê-lo. Ela apanha-te os dois pulsos como se estivesse à espera disto há um ano, e segura-te ali, por cima de toda a cidade molhada.
ru: Ты перемахиваешь через парапет прежде, чем успеваешь решиться. Она ловит тебя за оба запястья, словно ждала этого целый год, и держит так, над всем мокрым городом.

@lunge2 Odile
en: There. My old hunger, in a new face. You cannot take from me what I already gave you, child. Sit down. Listen first. Then, if you still want my throat, we shall discuss it.
fr: Voilà. Ma vieille faim, sous un nouveau visage. Vous ne pouvez pas me prendre ce que je vous ai déjà donné, petite. Asseyez-vous. Écoutez d'abord. Ensuite, si vous voulez toujours ma gorge, nous en discuterons.
pt: Pronto. A minha velha fome, numa cara nova. Não me podes tirar o que já te dei, filha. Senta-te. Ouve primeiro. Depois, se ainda quiseres a minha garganta, falamos disso.
ru: Вот так. Мой старый голод — в новом лице. Нельзя отнять у меня то, что я тебе уже отдала, дитя. Сядь. Сначала выслушай. А потом, если всё ещё захочешь моё горло, обсудим.
-> why

@hate Odile
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] - 1
en: Perhaps. Then nobody would ever have read what you wrote. Hate me if you like, but listen first.
fr: Peut-être. Alors personne n'aurait jamais lu ce que vous aviez écrit. Haïssez-moi si vous voulez, mais écoutez d'abord.
pt: Talvez. E então ninguém teria lido o que escreveste. Odeia-me se quiseres, mas ouve primeiro.
ru: Может быть. Тогда никто никогда не прочёл бы то, что ты записала. Ненавидь меня, если хочешь, но сначала выслушай.
-> why

@why Odile
en: I am [[openflame|Open Flame]]. For twenty years I have watched the Mercy House fill the river, and the Chandlery drink and call it charity. Every clerk who saw the barge, drowned. Except you. I got there first.
fr: Je suis de la [[openflame|Flamme nue]]. Depuis vingt ans, je regarde la Maison de la Miséricorde remplir le fleuve, et la Chandellerie boire en appelant ça la charité. Tous les éclusiers qui ont vu la péniche ont été noyés. Sauf vous. Je suis arrivée la première.
pt: Sou da [[openflame|Chama Aberta]]. Há vinte anos que vejo a Casa da Misericórdia encher o rio e a Velaria beber e chamar-lhe caridade. Todos os escriturários que viram a barcaça foram afogados. Menos tu. Cheguei primeiro.
ru: Я из [[openflame|Открытого пламени]]. Двадцать лет я смотрю, как Дом милосердия наполняет реку, а Свечная палата пьёт и называет это милостью. Каждого конторщика, видевшего баржу, утопили. Кроме тебя. Я успела первой.
-> why_clerks

@why_clerks Odile
en: Caddoc drowns clerks because clerks write things down. He can buy a Chandler, frighten a priest, pay off a newspaper. But a lock log is a lock log. You cannot bribe a column of figures. Believe me; he has tried.
fr: Caddoc noie les éclusiers parce qu'ils écrivent les choses. Il peut acheter un Chandelier, effrayer un prêtre, payer un journal. Mais un registre d'écluse reste un registre d'écluse. On ne soudoie pas une colonne de chiffres. Croyez-moi ; il a essayé.
pt: O Caddoc afoga escriturários porque os escriturários apontam as coisas. Consegue comprar um cerieiro, assustar um padre, pagar a um jornal. Mas um registo de eclusa é um registo de eclusa. Não se suborna uma coluna de números. Acredita; ele já tentou.
ru: Каддок топит конторщиков, потому что они всё записывают. Он может купить Свечника, запугать священника, подкупить газету. Но шлюзовой журнал есть шлюзовой журнал. Столбец цифр не подкупишь. Поверьте, он пытался.
-> o_hub

@o_hub Odile
en: Ask what you must. I owe you that much, and a great deal more.
fr: Demandez ce que vous devez demander. Je vous dois bien ça, et beaucoup plus.
pt: Pergunta o que tiveres de perguntar. Devo-te isso, e muito mais.
ru: Спрашивай, о чём нужно. Это меньшее, что я тебе должна.
-> o_past, o_bond, o_flame, o_chair, o_ilvar, o_night, o_enough

@o_past Player
if: Variable["AskedOdilePast"] ~= true
do: SetBoolVariable("AskedOdilePast", true)
en: "Who were you, before?"
fr: « Qui étiez-vous, avant ? »
pt: «Quem eras tu, antes?»
ru: «Кем вы были раньше?»
-> a_past

@a_past Odile
en: A ferry pilot's daughter. Then a Faryn broker at the night market, for a hundred and ten years. Then a Chandler, briefly, until I read the Mercy House accounts and said so out loud.
fr: La fille d'un pilote de bac. Puis courtière faryn au marché de nuit, pendant cent dix ans. Puis chandelière, brièvement, jusqu'à ce que je lise les comptes de la Maison de la Miséricorde et que je le dise tout haut.
pt: A filha de um piloto de ferry. Depois corretora faryn no mercado noturno, durante cento e dez anos. Depois cerieira, por pouco tempo, até ler as contas da Casa da Misericórdia e dizê-lo em voz alta.
ru: Дочь лоцмана с переправы. Потом фаринская маклерша на ночном рынке — сто десять лет. Потом ненадолго свечница, пока не прочла счета Дома милосердия и не сказала об этом вслух.
-> o_more

@o_bond Player
if: Variable["AskedOdileBond"] ~= true
do: SetBoolVariable("AskedOdileBond", true)
en: "I can feel you, sometimes. Like a draught from another room."
fr: « Je vous sens, parfois. Comme un courant d'air qui viendrait d'une autre pièce. »
pt: «Às vezes sinto-te. Como uma corrente de ar vinda de outra sala.»
ru: «Иногда я вас чувствую. Как сквозняк из соседней комнаты».
-> a_bond

@a_bond Odile
en: That is my light in you. It fades, in a year or so. Until then, when you are very hungry, you may dream my dreams. I am sorry for some of them.
fr: C'est ma lueur en vous. Elle s'estompe au bout d'un an environ. D'ici là, quand vous aurez très faim, il se peut que vous fassiez mes rêves. Je suis désolée pour certains d'entre eux.
pt: É o meu lume em ti. Desvanece-se, dentro de um ano ou assim. Até lá, quando tiveres muita fome, podes sonhar os meus sonhos. Peço desculpa por alguns.
ru: Это мой свет в тебе. Он угаснет примерно через год. А до тех пор, когда будешь очень голодна, тебе могут сниться мои сны. За некоторые из них прости.
-> o_more

@o_flame Player
if: Variable["AskedOdileFlame"] ~= true
do: SetBoolVariable("AskedOdileFlame", true)
en: "If the Shutter opens, what happens to us?"
fr: « Si le Volet s'ouvre, que deviendrons-nous ? »
pt: «Se a Persiana abrir, o que nos acontece?»
ru: «Если Ставни откроются, что будет с нами?»
-> a_flame

@a_flame Odile
en: Some of us burn. Most of us learn to live in a city that knows, the way rats and foxes do. And the sleepers wake up. I have done that sum many times, and I still choose the sleepers.
fr: Certains d'entre nous brûlent. La plupart apprennent à vivre dans une ville qui sait, comme les rats et les renards. Et les dormeurs se réveillent. J'ai fait ce calcul bien des fois, et je choisis toujours les dormeurs.
pt: Alguns de nós ardem. A maioria aprende a viver numa cidade que sabe, como os ratos e as raposas. E os dormentes acordam. Já fiz essa conta muitas vezes, e continuo a escolher os dormentes.
ru: Кто-то из нас сгорит. Большинство научится жить в городе, который знает, — как крысы и лисы. А спящие проснутся. Я сводила этот счёт много раз и всё равно выбираю спящих.
-> o_more

@o_chair Player
if: Variable["AskedOdileChair"] ~= true
do: SetBoolVariable("AskedOdileChair", true)
en: "There's an empty chair at the Candle Court. Nobody says whose."
fr: « Il y a un fauteuil vide à la Cour des Chandelles. Personne ne dit à qui il est. »
pt: «Há uma cadeira vazia no Tribunal das Velas. Ninguém diz de quem é.»
ru: «В Свечном суде есть пустое кресло. Никто не говорит, чьё оно».
-> a_chair

@a_chair Odile
en: The seventh. Mine. They never took it away; Caddoc likes to look at it while he pours. One day someone will sit in it who has read the same accounts I did. I had hoped it might be you.
fr: Le septième. Le mien. Ils ne l'ont jamais enlevé ; Caddoc aime le regarder pendant qu'il sert. Un jour, quelqu'un s'y assiéra qui aura lu les mêmes comptes que moi. J'avais espéré que ce serait vous.
pt: A sétima. A minha. Nunca a tiraram; o Caddoc gosta de olhar para ela enquanto serve. Um dia vai sentar-se nela alguém que leu as mesmas contas que eu. Tinha esperança de que fosses tu.
ru: Седьмое. Моё. Его так и не убрали; Каддок любит смотреть на него, когда наливает. Однажды в него сядет тот, кто прочтёт те же счета, что и я. Я надеялась, что это будете вы.
-> o_more

@o_ilvar Player
if: Variable["AskedOdileIlvar"] ~= true
do: SetBoolVariable("AskedOdileIlvar", true)
en: "Do you know Ilvar Arvex?"
fr: « Connaissez-vous Ilvar Arvex ? »
pt: «Conheces o Ilvar Arvex?»
ru: «Вы знаете Ильвара Арвекса?»
-> a_ilvar

@a_ilvar Odile
en: He came to collect from me once, for Caddoc, a long time ago. He looked at my accounts for an hour, and went away, and wrote "uncollectable". I have always wondered whether he meant me or the debt.
fr: Il est venu recouvrer une dette chez moi, une fois, pour Caddoc, il y a longtemps. Il a examiné mes comptes pendant une heure, puis il est reparti et a écrit « irrécouvrable ». Je me suis toujours demandé s'il parlait de moi ou de la dette.
pt: Veio uma vez cobrar-me, pelo Caddoc, há muito tempo. Esteve uma hora a olhar para as minhas contas, depois foi-se embora e escreveu «incobrável». Sempre me perguntei se queria dizer eu ou a dívida.
ru: Однажды, давным-давно, он пришёл взыскать с меня долг для Каддока. Час смотрел в мои счета, потом ушёл и написал: «Невзыскиваемо». Я всегда гадала, имел он в виду меня или долг.
-> o_more

@o_night Player
if: Variable["AskedOdileNight"] ~= true
do: SetBoolVariable("AskedOdileNight", true)
en: "Tell me about the night I died. I don't remember the end."
fr: « Racontez-moi la nuit où je suis morte. Je ne me souviens pas de la fin. »
pt: «Conta-me a noite em que morri. Não me lembro do fim.»
ru: «Расскажите мне о ночи, когда я умерла. Я не помню конца».
-> a_night

@a_night Odile
en: You fought. They always say the drowned go quietly; you did not. When I came down the gate ladder you had one of them by the hood, and you were not letting go, even under the water.
fr: Vous vous êtes battue. On dit toujours que les noyés partent sans bruit ; pas vous. Quand je suis descendue par l'échelle de la porte, vous teniez l'un d'eux par la capuche, et vous ne lâchiez pas, même sous l'eau.
pt: Lutaste. Dizem sempre que os afogados vão calados; tu não. Quando desci pela escada da comporta, tinhas um deles agarrado pelo capuz, e não o largavas, nem debaixo de água.
ru: Вы дрались. Говорят, утопленники уходят тихо; вы — нет. Когда я спустилась по лестнице у ворот, вы держали одного из них за капюшон и не отпускали даже под водой.

@a_night2 Odile
en: There was no time to ask you. I am sorrier for that than for anything. I took the little light left in you and gave you some of mine, under the water, and the lock swallowed the noise. Then I hid you where the water would keep you, and I ran.
fr: Il n'y avait pas le temps de vous demander. C'est ce que je regrette le plus. J'ai pris le peu de lueur qui vous restait et je vous ai donné un peu de la mienne, sous l'eau, et l'écluse a avalé le bruit. Puis je vous ai cachée là où l'eau vous garderait, et je me suis enfuie.
pt: Não houve tempo para te perguntar. É do que mais me arrependo. Tirei o pouco lume que ainda tinhas e dei-te um pouco do meu, debaixo de água, e a eclusa engoliu o barulho. Depois escondi-te onde a água te guardasse, e fugi.
ru: Не было времени спросить вас. Об этом я жалею больше всего. Я забрала ту каплю света, что в вас оставалась, и отдала вам немного своего, под водой, и шлюз проглотил шум. Потом спрятала вас там, где вас сбережёт вода, и убежала.
-> o_more

@o_more Odile
en: What else?
fr: Quoi d'autre ?
pt: Que mais?
ru: Что ещё?
-> o_past, o_bond, o_flame, o_chair, o_ilvar, o_night, o_enough

@o_enough Player
en: "Show me what you came to give me."
fr: « Montrez-moi ce que vous êtes venue me donner. »
pt: «Mostra-me o que vieste dar-me.»
ru: «Покажите, что вы пришли мне отдать».
-> why2

@why2 Odile
en: The families wrote to the Watch, to the papers, to the priests. The letters never arrived; I saw to that before the Provost's tapers could. Here. [[witnessletters|The witness letters]]. Forty-one of them.
fr: Les familles ont écrit au Guet, aux journaux, aux prêtres. Les lettres ne sont jamais arrivées ; je m'en suis chargée avant les serviteurs du prévôt. Tenez. [[witnessletters|Les lettres des témoins]]. Quarante et une.
pt: As famílias escreveram à Guarda, aos jornais, aos padres. As cartas nunca chegaram; tratei disso antes dos servos do Preboste. Toma. [[witnessletters|As cartas das testemunhas]]. Quarenta e uma.
ru: Семьи писали в Дозор, в газеты, священникам. Письма так и не дошли: я перехватила их раньше слуг прево. Вот. [[witnessletters|Письма свидетелей]]. Сорок одно.
-> why3

@why3 Odile
en: The last one I found only last week, under a loose stair on Tallow Row, where a widow had hidden it from her own son. He rows for the Mercy House. She was ashamed to post it.
fr: La dernière, je ne l'ai trouvée que la semaine dernière, sous une marche descellée de Tallow Row, où une veuve l'avait cachée à son propre fils. Il rame pour la Maison de la Miséricorde. Elle avait honte de la poster.
pt: A última só a encontrei a semana passada, debaixo de um degrau solto em Tallow Row, onde uma viúva a tinha escondido do próprio filho. Ele rema para a Casa da Misericórdia. Ela tinha vergonha de a pôr no correio.
ru: Последнее я нашла только на прошлой неделе, под расшатанной ступенькой на Сальном ряду: вдова прятала его от собственного сына. Он гребёт для Дома милосердия. Ей было стыдно отправить письмо.
-> c_take, c_court, c_refuse

@c_take Player
en: Take the bundle. "What do you want me to do with them?"
fr: Prendre la liasse. « Qu'attendez-vous de moi ? »
pt: Pegar no maço. «O que queres que eu faça com elas?»
ru: Взять пачку. «Что мне с ними делать?»
-> take

@c_court Player
en: "Why not take them to the Court yourself?"
fr: « Pourquoi ne pas les porter vous-même à la Cour ? »
pt: «Porque não as levas tu ao Tribunal?»
ru: «Почему бы вам самой не отнести их в суд?»
-> court

@c_refuse Player
en: "I don't want your war. I want my life back."
fr: « Je ne veux pas de votre guerre. Je veux qu'on me rende ma vie. »
pt: «Não quero a tua guerra. Quero a minha vida de volta.»
ru: «Мне не нужна ваша война. Я хочу вернуть свою жизнь».
-> refuse

@court Odile
en: I am an exile with a price on my head. The Court would snuff me on the steps. You have a reprieve, a keeper, and a clerk who writes down what you do. You can walk in the front door.
fr: Je suis une exilée dont la tête est mise à prix. La Cour m'étoufferait sur les marches. Vous, vous avez un sursis, un gardien, et une greffière qui note ce que vous faites. Vous pouvez entrer par la grande porte.
pt: Sou uma exilada com a cabeça a prémio. O Tribunal apagava-me nos degraus. Tu tens uma moratória, um guardião e uma escrivã que regista o que fazes. Podes entrar pela porta da frente.
ru: Я изгнанница, за мою голову назначена цена. Суд погасил бы меня прямо на ступенях. А у тебя отсрочка, опекун и писарь, который записывает каждый твой шаг. Ты можешь войти через парадную дверь.
-> take

@refuse Odile
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] - 1
en: Your life is at the bottom of the Saltlock, child. This is what is left. I'll leave the letters in the bell. If you change your mind, they will be there.
fr: Votre vie est au fond de l'Écluse du Sel, mon enfant. Voilà ce qu'il en reste. Je laisse les lettres dans la cloche. Si vous changez d'avis, elles y seront.
pt: A tua vida está no fundo da Eclusa do Sal, filha. Isto é o que resta. Deixo as cartas dentro do sino. Se mudares de ideias, estarão lá.
ru: Твоя жизнь на дне Соляного шлюза, дитя. Вот что от неё осталось. Я оставлю письма в колоколе. Передумаешь — они будут там.
-> bell

@bell Narrator
en: She steps off the parapet into the dark and is gone. The bundle sits in the mouth of the great bell, tied with clerk's tape.
fr: Elle enjambe le parapet, plonge dans le noir et disparaît. La liasse repose dans la gueule de la grande cloche, nouée d'un ruban de greffe.
pt: Ela salta do parapeito para o escuro e desaparece. O maço fica na boca do grande sino, atado com fita de escrivão.
ru: Она шагает с парапета в темноту и исчезает. Пачка лежит в зеве большого колокола, перевязанная канцелярской тесьмой.
-> c_bell_take, c_bell_leave

@c_bell_take Player
en: Take them after all.
fr: Les prendre, finalement.
pt: Levá-las, afinal.
ru: Всё-таки забрать их.
-> taken

@c_bell_leave Player
en: Leave them in the bell.
fr: Les laisser dans la cloche.
pt: Deixá-las no sino.
ru: Оставить их в колоколе.
-> bell_leave

@bell_leave Narrator
en: You leave them in the bell's mouth and climb down. Behind you the wind finds the bronze and plays one low note on it, for a long time.
fr: Vous les laissez dans la gueule de la cloche et redescendez. Derrière vous, le vent trouve le bronze et en tire une seule note grave, longtemps.
pt: Deixa-las na boca do sino e desces. Atrás de ti, o vento encontra o bronze e tira-lhe uma única nota grave, durante muito tempo.
ru: Ты оставляешь их в зеве колокола и спускаешься. За спиной ветер находит бронзу и долго тянет на ней одну низкую ноту.
-> end

@take Odile
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: Use them. The Court, the papers, the Watch: I don't care which. Only don't let them end up in the river with the rest.
fr: Servez-vous-en. La Cour, les journaux, le Guet : peu m'importe. Seulement, ne les laissez pas finir dans le fleuve avec le reste.
pt: Usa-as. O Tribunal, os jornais, a Guarda: tanto me faz. Só não as deixes acabar no rio com o resto.
ru: Используй их. Суд, газеты, Дозор — мне всё равно. Только не дай им оказаться в реке вместе с остальными.
-> offer

@offer Odile
en: And you are hungry; I can hear it from here. Drink from me, child. A maker's light holds the Ache for nights. It is the one gift I can give you twice.
fr: Et vous avez faim ; je l'entends d'ici. Buvez à moi, petite. La lueur d'un créateur tient le Manque à distance des nuits entières. C'est le seul cadeau que je puisse vous faire deux fois.
pt: E tens fome; ouço-a daqui. Bebe de mim, filha. O lume de quem nos fez segura a Ânsia durante noites. É a única prenda que te posso dar duas vezes.
ru: И ты голодна, я слышу это отсюда. Пей из меня, дитя. Свет создателя держит Жажду несколько ночей. Это единственный дар, который я могу дать тебе дважды.
-> c_offer_drink, c_offer_refuse

@c_offer_drink Player
feed: yes
en: Take her wrist.
fr: Prendre son poignet.
pt: Pegar-lhe no pulso.
ru: Взять её за запястье.
-> offer_drink

@c_offer_refuse Player
en: "Keep your strength. Someone is counting your hours too."
fr: « Gardez vos forces. Quelqu'un compte vos heures, à vous aussi. »
pt: «Guarda as tuas forças. Também há alguém a contar as tuas horas.»
ru: «Поберегите силы. Ваши часы тоже кто-то считает».
-> offer_refuse

@offer_drink Narrator
do: Variable["PlayerHunger"] = 0
do: SetBoolVariable("OdileFed", true)
event: sfx:SFX_Feed_01
en: Her light is old and salt and tastes of a hundred years of river. The Ache goes quiet, all the way down. When you let go she is grey to the lips, and smiling, and holding the parapet rather hard.
fr: Sa lueur est ancienne, salée, elle a le goût d'un siècle de fleuve. Le Manque se tait, jusqu'au fond. Quand vous la lâchez, elle est grise jusqu'aux lèvres, elle sourit, et elle se tient au parapet un peu trop fort.
pt: O lume dela é velho e salgado e sabe a cem anos de rio. A Ânsia cala-se, até ao fundo. Quando a largas, está cinzenta até aos lábios, a sorrir, e agarrada ao parapeito com bastante força.
ru: Её свет старый, солёный, со вкусом столетней реки. Жажда замолкает до самого дна. Когда ты отпускаешь её, она серая до самых губ, улыбается и довольно крепко держится за парапет.
-> taken

@offer_refuse Odile
en: Stubborn. Good. You will need that more than light. Caddoc counts everyone's hours, child; he has simply not yet reached mine.
fr: Têtue. Bien. Vous en aurez plus besoin que de lueur. Caddoc compte les heures de tout le monde, petite ; il n'en est simplement pas encore aux miennes.
pt: Teimosa. Ainda bem. Vais precisar disso mais do que de lume. O Caddoc conta as horas de toda a gente, filha; só ainda não chegou às minhas.
ru: Упрямая. Хорошо. Это тебе понадобится больше, чем свет. Каддок считает часы всех, дитя; просто до моих он ещё не добрался.
-> taken

@taken Narrator
do: SetBoolVariable("EvidenceLetters", true)
en: Forty-one letters, in forty-one hands. Some can barely write. All of them saw the barge with no name.
fr: Quarante et une lettres, de quarante et une mains. Certaines savent à peine écrire. Toutes ont vu la péniche sans nom.
pt: Quarenta e uma cartas, de quarenta e uma mãos. Algumas mal sabem escrever. Todas viram a barcaça sem nome.
ru: Сорок одно письмо, сорок один почерк. Некоторые едва умеют писать. Все они видели баржу без названия.
-> c_read, c_pocket

@c_read Player
en: Read some of them, here, by Odile's candle.
fr: En lire quelques-unes, ici, à la bougie d'Odile.
pt: Ler algumas, aqui, à luz da vela da Odile.
ru: Прочесть несколько прямо здесь, при свече Одиль.
-> read1

@c_pocket Player
en: Put them in your coat unread. Not here, not yet.
fr: Les mettre dans votre manteau sans les lire. Pas ici, pas encore.
pt: Guardá-las no casaco sem as ler. Aqui não, ainda não.
ru: Убрать их в пальто, не читая. Не здесь. Не сейчас.
-> sister, nell_known, quill, end_tower

@read1 Narrator
en: "My husband went in with his chest and they said a week. It is nine weeks. They will not let me in. They say he is sleeping so well." Signed with a cross, and a name written in by someone else: Hanne Pruss.
fr: « Mon mari est entré pour sa poitrine et ils ont dit une semaine. Ça fait neuf semaines. Ils ne me laissent pas entrer. Ils disent qu'il dort si bien. » Signé d'une croix, et un nom ajouté par quelqu'un d'autre : Hanne Pruss.
pt: «O meu marido entrou por causa do peito e disseram uma semana. Já são nove semanas. Não me deixam entrar. Dizem que ele está a dormir tão bem.» Assinado com uma cruz, e um nome escrito por outra pessoa: Hanne Pruss.
ru: «Мой муж лёг туда с грудью, и сказали — на неделю. Уже девять недель. Меня не пускают. Говорят, он так хорошо спит». Подписано крестиком, а имя вписано чужой рукой: Ханна Прусс.

@read2 Narrator
en: "To whoever reads letters at the Watch. I saw them put my brother in the river at two in the morning, from a barge with no name. I am twelve. Nobody believes me. Please."
fr: « À celui qui lit les lettres au Guet. Je les ai vus jeter mon frère dans le fleuve à deux heures du matin, depuis une péniche sans nom. J'ai douze ans. Personne ne me croit. S'il vous plaît. »
pt: «A quem lê as cartas na Guarda. Vi-os deitar o meu irmão ao rio às duas da manhã, de uma barcaça sem nome. Tenho doze anos. Ninguém acredita em mim. Por favor.»
ru: «Тому, кто читает письма в Дозоре. Я видела, как моего брата сбросили в реку в два часа ночи с баржи без названия. Мне двенадцать. Мне никто не верит. Пожалуйста».

@read3 Odile
en: That one I answered. I told her that one day someone would believe her. I did not tell her it would be a dead clerk on a bell tower. Keep them dry, child.
fr: À celle-là, j'ai répondu. Je lui ai écrit qu'un jour quelqu'un la croirait. Je ne lui ai pas dit que ce serait une éclusière morte en haut d'un clocher. Gardez-les au sec, petite.
pt: A essa respondi. Disse-lhe que um dia alguém ia acreditar nela. Não lhe disse que seria uma escriturária morta no alto de uma torre de sinos. Guarda-as em sítio seco, filha.
ru: На это я ответила. Написала, что однажды ей кто-нибудь поверит. Не написала, что это будет мёртвая конторщица на колокольне. Береги их от сырости, дитя.
-> sister, nell_known, quill, end_tower

@sister Odile
if: IsQuestExpired("SQ2") or IsQuestInActive("SQ2")
en: One more thing. Your sister still lights a candle for you every night. You should go and see her, while you are still someone she would know.
fr: Encore une chose. Votre sœur allume toujours une bougie pour vous chaque soir. Vous devriez aller la voir, tant que vous êtes encore quelqu'un qu'elle reconnaîtrait.
pt: Só mais uma coisa. A tua irmã ainda acende uma vela por ti todas as noites. Devias ir vê-la, enquanto ainda és alguém que ela reconheça.
ru: И ещё. Твоя сестра каждый вечер зажигает для тебя свечу. Сходи к ней, пока ты ещё та, кого она узнает.
-> end_tower

@nell_known Odile
if: Variable["NellKnows"] == true
en: And your sister knows. I watched her at her window last night, cutting out a black dress and then putting it back in the drawer. Good. Someone in this city should know you by your name.
fr: Et votre sœur sait. Je l'ai regardée à sa fenêtre hier soir, tailler une robe noire, puis la ranger dans le tiroir. Bien. Quelqu'un, dans cette ville, doit vous connaître par votre nom.
pt: E a tua irmã sabe. Vi-a ontem à janela a cortar um vestido preto e depois a guardá-lo outra vez na gaveta. Ainda bem. Alguém nesta cidade devia conhecer-te pelo nome.
ru: А ваша сестра знает. Вчера вечером я видела её в окне: она кроила чёрное платье, а потом убрала его обратно в ящик. Хорошо. Хоть кто-то в этом городе должен знать вас по имени.
-> end_tower

@quill Odile
if: IsQuestActive("SQ5")
en: And be careful. There is a woman from the Watch asking about a drowned clerk who walks. She is cleverer than the Chandlery thinks.
fr: Et soyez prudente. Une femme du Guet pose des questions sur une éclusière noyée qui marche encore. Elle est plus maligne que la Chandellerie ne le croit.
pt: E tem cuidado. Há uma mulher da Guarda a perguntar por uma escriturária afogada que anda. É mais esperta do que a Velaria julga.
ru: И будь осторожна. Женщина из Дозора расспрашивает об утонувшей конторщице, которая ходит. Она умнее, чем думает Свечная палата.
-> end_tower

@end_tower Narrator
en: Below, the city goes about its night. Somewhere in it, a Provost is counting.
fr: En bas, la ville vaque à sa nuit. Quelque part, un prévôt fait ses comptes.
pt: Lá em baixo, a cidade segue a sua noite. Algures, um Preboste está a contar.
ru: Внизу город живёт своей ночью. Где-то в нём прево ведёт счёт.
-> stairs_ilvar, stairs_jorra, end_quiet

@stairs_ilvar Ilvar
if: Variable["LoyaltyArvexCompanion"] >= 1 and Variable["EvidenceLetters"] == true
en: I waited at the bottom of the tower. I did not listen. Much. Those letters are the most dangerous thing in Ostrelle now, and you are carrying them in a wet coat. Give them a dry pocket, at least.
fr: J'ai attendu au pied du clocher. Je n'ai pas écouté. Pas beaucoup. Ces lettres sont désormais la chose la plus dangereuse d'Ostrelle, et vous les portez dans un manteau mouillé. Donnez-leur au moins une poche sèche.
pt: Esperei ao fundo da torre. Não estive a ouvir. Muito. Aquelas cartas são agora a coisa mais perigosa de Ostrelle, e andas com elas num casaco molhado. Dá-lhes ao menos um bolso seco.
ru: Я ждал у подножия башни. Я не подслушивал. Почти. Эти письма теперь самое опасное, что есть в Остреле, а ты несёшь их в мокром пальто. Дай им хотя бы сухой карман.
-> end

@stairs_jorra Jorra
if: Variable["LoyaltyBolundCompanion"] >= 2 and Variable["EvidenceLetters"] == true
en: Tide take me, I just saw a woman step off that tower and not come down. Friend of yours? Course she is. Get in the boat, wick. Whatever's in that bundle, it's not riding home in the rain.
fr: Par la marée, je viens de voir une femme sauter de cette tour et ne jamais toucher le sol. Une amie à toi ? Évidemment. Monte dans le bateau, la mèche. Ce que t'as dans ce paquet, ça rentre pas sous la pluie.
pt: Que a maré me leve, acabei de ver uma mulher saltar daquela torre e não chegar ao chão. Amiga tua? Claro que é. Entra no barco, pavio. Seja o que for que tens nesse embrulho, não vai para casa à chuva.
ru: Прилив меня забери, я только что видела, как баба шагнула с той башни и не долетела до земли. Твоя подруга? Ну конечно. Полезай в лодку, фитиль. Что бы там у тебя ни было в свёртке, под дождём оно домой не поедет.
-> end

@end_quiet -
-> end
